namespace Torvane.DevTools;

/// <summary>The gallery pages of one feature. Every implementation in this assembly is listed.</summary>
public interface IGallerySection
{
    IEnumerable<GalleryPage> Pages { get; }
}
