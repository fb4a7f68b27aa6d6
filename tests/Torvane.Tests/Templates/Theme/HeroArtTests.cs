/*
 * Checks that the generated hero art is complete: each hero has a picture of the right size in
 * every folder, heads can be told apart, and the rigs refer only to pictures that load. Each test
 * starts an empty driver first.
 */
using Torvane.Templates;

namespace Torvane.Tests.ThemeTests;

public class HeroArtTests
{
    private static readonly int[] HeroIds = [.. Enumerable.Range(1, 50)];

    [Theory]
    [InlineData("Hero/head/", 200, 200)]
    [InlineData("Hero/bust/", 300, 300)]
    [InlineData("Hero/body/", 400, 640)]
    [InlineData("Atlas/uiHeroRoundPic/", 200, 200)]
    [InlineData("Atlas/game/tinyHeadImg/", 200, 200)]
    [InlineData("Atlas/chestPic/", 300, 300)]
    public void EveryHeroHasAPictureAndNobodyElse(string folder, int width, int height)
    {
        using var game = Driver.Empty();
        Assert.All(HeroIds, id => Assert.Equal(new Vector2(width, height), Resources.Require<Sprite>($"{folder}{id}.png").Size));
        // An id outside 1 to 50 gives null, so a folder that answered every address with some
        // picture would fail here.
        Assert.Null(Resources.Load<Sprite>($"{folder}999.png"));
    }

    [Fact]
    public void NoTwoHeadsLookAlike()
    {
        using var game = Driver.Empty();
        var frame = Node.Create("Head", Canvas.Create("Canvas").Instantiate());
        frame.FillParent();
        var image = frame.Add<Image>();
        var drawn = HeroIds.Select(id =>
        {
            image.Sprite = Resources.Require<Sprite>($"Hero/head/{id}.png");
            // Text is compared by content, whereas byte arrays would count as distinct by
            // reference even with equal pixels.
            return Convert.ToBase64String(Renderer.Capture(36));
        });
        // The query is lazy, so the drawing happens here, one head after another in the same
        // image.
        Assert.Distinct(drawn.ToList());
    }

    /// <summary>
    /// The hero rig has a skin for each id and no pictures in its default skin, while the other two
    /// rigs are checked through theirs.
    /// </summary>
    [Fact]
    public void TheRigsFindTheirPiecesAndTheDefaultSkinShowsNobody()
    {
        using var game = Driver.Empty();
        var pieces = HeroIds.SelectMany(id => Figures.Hero.PicturesOf($"{id}"))
            .Concat(Figures.Sponsor.PicturesOf(Rig.DefaultSkin))
            .Concat(Mascot.Rig.PicturesOf(Rig.DefaultSkin));
        Assert.All(pieces, address => Assert.NotNull(Resources.Load<Sprite>(address)));
        Assert.Empty(Figures.Hero.PicturesOf(Rig.DefaultSkin));
    }
}
