/*
 * Tests the text-file and path helpers of CommonFunction against real files below App.DataFolder.
 * The two FormEngine helpers take a path relative to that folder, while the others get full paths
 * from At. Within a test each step works on the files that the steps before it wrote, so their
 * order matters.
 */
using static Torvane.CommonFunction;

namespace Torvane.Tests.CoreTests;

public class FileTests : EngineTest
{
    [Fact]
    public void LineFilesCarryAByteOrderMarkAndReadBack()
    {
        Assert.Empty(Static_ReadTxtFormEngine("/list.txt"));
        Static_SaveTxtFormEngine("/list.txt", ["a", "b"]);
        Assert.Equal("\uFEFFa\r\nb"u8.ToArray(), File.ReadAllBytes(At("list.txt")));
        Assert.Equal(["a", "b"], Static_ReadTxtFormEngine("/list.txt"));

        // The stale entry shows that loading empties the map first. The five lines pair up as a=x,
        // a=y and b without a partner: the first value of a repeated key stays, and a last key
        // without a value gets null.
        Dictionary<string, string?> map = new() { ["stale"] = "" };
        Static_PrintTxt(At("new/pairs.txt"), ["a", "x", "a", "y", "b"]);
        Static_LoadTxtFromDic(At("new/pairs.txt"), map);
        Assert.Equal(new Dictionary<string, string?> { ["a"] = "x", ["b"] = null }, map);
    }

    [Fact]
    public void AMoveCreatesTheRealParentAndSparesAFileMovedOntoItself()
    {
        Static_PrintTxt(At("from/a.png"), ["content"]);
        // Both paths name one file, so a move that cleared its target first would lose the content
        // that the next lines need.
        Static_MoveFile(At("from/a.png"), At("from/../from/a.png"));
        Static_MoveFile(At("from/a.png"), At("from/deep/b.txt"));
        Assert.Equal(Tools.GetMD5("content\n"), Tools.BuildFileMd5(At("from/deep/b.txt")));
        Assert.True(Static_CompareFile(At("from/a.png"), At("from/deep/b.txt")));
        // The source is still listed after its move, and the nested file comes before the one in
        // the folder itself.
        Assert.Equal(["b.txt", "a.png"], Static_LoadFile(At("from"), [".png", ".txt"], null).Values);

        // The folder is emptied but stays, since listing a missing directory would throw.
        Static_DeleteFolder(At("from"));
        Assert.Empty(Directory.GetFileSystemEntries(At("from")));
    }

    /// <summary>
    /// A backslash or a double slash ends a folder; "a/b" has neither, so it is its own folder with
    /// an empty name.
    /// </summary>
    [Theory]
    [InlineData(@"C:\a\b.txt", @"C:\a", "b.txt", "C://a//b.txt")]
    [InlineData("x//y//z", "x//y", "", "x//y//z")]
    [InlineData("a/b", "a/b", "", "a//b")]
    public void ASingleSlashDoesNotCutAPath(string path, string folder, string name, string doubled) =>
        Assert.Equal((folder, name, doubled), (Static_GetFolderByPaht(path), Static_GetNameByPath(path), Static_ChangePath(path)));

    private static string At(string name) => $"{App.DataFolder}/{name}";
}
