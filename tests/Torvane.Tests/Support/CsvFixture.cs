using System.Text;

namespace Torvane.Tests;

/// <summary>Puts a test's own table at an address.</summary>
internal static class CsvFixture
{
    public static void Put(string address, params string[] lines) => Put(address, Encoding.UTF8, string.Join("\r\n", lines));

    public static void Put(string address, Encoding encoding, string text) =>
        Assets.Catalogue.Replace(address, new TextAsset(encoding.GetBytes(text)));
}
