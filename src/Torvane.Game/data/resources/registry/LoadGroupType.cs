namespace Torvane;

/// <summary>A named group of resources that are released together.</summary>
public enum LoadGroupType
{
    LoginModule,
}
