namespace Torvane.Templates;

/// <summary>The templates, scenes and other assets of one feature. Every implementation in this assembly is registered.</summary>
internal interface ITemplateSet
{
    void Register(Catalogue catalogue);
}
