namespace Torvane.Tests.ContentTests;

/// <summary>How the content check reports.</summary>
internal static class ContentFaults
{
    /// <summary>Unlike Assert.Empty, names every fault in full.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }
}
