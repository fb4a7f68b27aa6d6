namespace Torvane;

/// <summary>A tree variable that holds a role or a lane.</summary>
public sealed class SharedProfessional : TreeVariable<Professional>
{
    public static implicit operator SharedProfessional(Professional value) => new() { Value = value };
}
