/*
 * Collects the variables of one skill type into expressionDic, where each setter files its value
 * under the property's own name. Renaming a property therefore renames the variable that a formula
 * has to use.
 */
namespace Torvane;

/// <summary>The one-letter variables that a skill type puts into the combat formulas.</summary>
public sealed class skillTypeInfo
{
    public Dictionary<string, float> expressionDic = [];

    public int id { get; set; }
    /// <summary>
    /// Add throws on a key that is already there, so each letter can be set once per object. A zero
    /// is stored too, while a letter that is not set is absent.
    /// </summary>
    public float a { set => expressionDic.Add(nameof(a), value); }
    public float b { set => expressionDic.Add(nameof(b), value); }
    public float c { set => expressionDic.Add(nameof(c), value); }
    public float d { set => expressionDic.Add(nameof(d), value); }
    public float e { set => expressionDic.Add(nameof(e), value); }
    public float f { set => expressionDic.Add(nameof(f), value); }
    public float g { set => expressionDic.Add(nameof(g), value); }
    public float h { set => expressionDic.Add(nameof(h), value); }
    public float i { set => expressionDic.Add(nameof(i), value); }
    public float j { set => expressionDic.Add(nameof(j), value); }
    public float k { set => expressionDic.Add(nameof(k), value); }
    public float l { set => expressionDic.Add(nameof(l), value); }
    public float m { set => expressionDic.Add(nameof(m), value); }
    public float n { set => expressionDic.Add(nameof(n), value); }
    public float o { set => expressionDic.Add(nameof(o), value); }
}
