namespace Torvane;

/// <summary>Marks the animated part of a lock.</summary>
public class LockAN : Component;
