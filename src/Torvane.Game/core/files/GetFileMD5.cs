/*
 * Leaves the digest to Tools.BuildFileMd5 and rethrows any failure as an IOException that keeps
 * the cause as its inner exception.
 */
namespace Torvane.Com.Quillmere.Square;

/// <summary>Digests whole files.</summary>
public class GetFileMD5 : Component
{
    public static string GetMD5HashFromFlie(string path)
    {
        try
        {
            return Tools.BuildFileMd5(path);
        }
        catch (Exception cause)
        {
            throw new IOException("GetMD5Hash Failed!" + cause, cause);
        }
    }
}
