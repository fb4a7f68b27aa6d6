using System.Runtime.CompilerServices;

namespace Torvane;

/// <summary>A data asset that holds a collection of curves and colour gradients.</summary>
public class CGHolder(string name)
{
    public Curve[] curves = [];
    public TextGradient[] gradients = [];

    public string TOSTRING() => $"{name}; id: {RuntimeHelpers.GetHashCode(this)}";

    public void Save()
    {
    }
}
