namespace Torvane.Engine;

/// <summary>A pressed key, or typed or pasted text.</summary>
public readonly record struct Keystroke(Key Key, string Text);
