/*
 * Tests the helpers that search node trees, copy templates, reuse list items, set widgets, find
 * touched colliders and load pictures. Each test builds a small scene of its own and mostly
 * compares nodes by identity, since the question is which one was found or reused. Tests of moulds
 * call ListMould first, because a mould is looked up by its name in the Resources table. Removal,
 * fading and loading take frames or real time, so those tests wait before they read the result.
 */
using static Torvane.CommonFunction;

namespace Torvane.Tests.CoreTests;

public class SceneHelperTests : EngineTest
{
    [Fact]
    public void EachSearchHasItsOwnOrder()
    {
        var root = Node.Create("root");
        var (a, b) = (Node.Create("A", root), Node.Create("B", root));
        var deep = Node.Create("X", Node.Create("inner", a));
        Node.Create("X", b);
        a.SetActive(false);
        // The search goes depth first and enters inactive nodes, so the X two levels below the
        // inactive A is found before the one under B.
        Assert.Same(deep, root.GetChildByName("X"));

        var direct = Node.Create("X", root);
        // With an X directly under the root, this helper prefers the nearer node, while Find below
        // still returns the deep one that comes first in the tree.
        Assert.Same(direct, EngineHelper.GetTheChildNodeComponetScripts<Node>(root, "X"));
        Assert.Same(deep, Find(root, "X"));
        // The search is given deep but finds a text under B, so it is not confined to the subtree
        // of the node passed in.
        Assert.Same(Place<Text>(b), GetComponentsByName<Text>(deep, "Text"));
    }

    [Theory]
    [InlineData(-3, "0000", "1111")]
    [InlineData(0.25f, "1000", "0111")]
    [InlineData(0.6f, "1100", "0001")]
    [InlineData(1, "1111", "0000")]
    public void ProgressRows(float progress, string filled, string ahead)
    {
        var row = Enumerable.Range(0, 4).Select(_ => Node.Create("pip")).ToList();
        // With four pips, 0.6 fills 2.4 of them: the first two are on. The second helper, below,
        // lights those wholly ahead, which is the fourth, so the partly reached third pip is off
        // in both.
        SetObjcetProgress(row, progress);
        Assert.Equal(filled, BoolListToString(row.ConvertAll(pip => pip.ActiveSelf)));
        SetObjcetProgress2(row, progress);
        Assert.Equal(ahead, BoolListToString(row.ConvertAll(pip => pip.ActiveSelf)));
    }

    [Fact]
    public void ACachedMouldComesBackInFrontUntilItIsDestroyed()
    {
        ListMould();
        var parent = Node.Create("parent");
        // The tiny scale shows that a new instance gets a local scale of one whatever its parent's
        // scale.
        parent.LocalScale = new Vector3(0.01f);
        var first = InstanceMouldCache<Text>("TestMould", parent, out var cached)!;
        Assert.Equal((false, Vector3.One), (cached, first.Node.LocalScale));

        // The cover becomes the last child and so lies in front; fetching the cached instance
        // again must move it behind the cover in the child order, to the last place.
        Node.Create("cover", parent);
        Assert.Equal((first, true), (InstanceMouldCache<Text>("TestMould", parent, out cached), cached));
        Assert.Same(first.Node, parent.Children[^1]);
        // A destroyed instance must not come out of the cache again, so the next request makes a
        // new one.
        first.Node.DestroyNow();
        Assert.NotSame(first, InstanceMouldCache<Text>("TestMould", parent, out _));
        Assert.Null(InstanceMould<Text>("nothing", parent));
    }

    /// <summary>
    /// A side of -1 is not given, and the template is 200 by 50. A given width wins: 300 by 120
    /// becomes 300 by 50, and the height counts where the width is missing.
    /// </summary>
    [Theory]
    [InlineData(300, 120, 300, 50)]
    [InlineData(-1, 120, 200, 120)]
    [InlineData(-1, -1, 200, 50)]
    public void ALoopingListTakesOneSideOfItsCellFromTheTemplate(float width, float height, float cellWidth, float cellHeight)
    {
        Assets.Catalogue.Template("cell", () => new Node { SizeDelta = new Vector2(200, 50) }.Add<ScrollCell>().Node);
        var view = Place<ScrollView>(configure: view => view.Content = Node.Create("content", view.Node));
        var setUp = Tools.setScrollAsync(null, view, new AssetRef("cell"), Vector2.Zero, width, height);
        // The set-up is asynchronous, so frames must run until it completes before the controller
        // is read.
        Game.WaitUntil(() => setUp.IsCompletedSuccessfully);
        Assert.Equal(new Vector2(cellWidth, cellHeight), view.Get<ScrollLoopController>()!.CellSize);
    }

    [Fact]
    public void TouchesFindTheCollidersUnderThem()
    {
        var (far, near) = (Place<CircleCollider>(), Place<CircleCollider>());
        (far.Node.Position, near.Node.Position) = (new Vector3(2, 0, 0), new Vector3(-1, 0, 0));
        // The colliders are at 2 and -1, so the centre of the screen hits neither, but the circle
        // search from there picks the one at distance 1.
        Assert.Null(Tools.TouchChecker(Screen.Rect.Center));
        Assert.Same(far.Node, Tools.DontTransTouchChecker(Screen.FromWorld(far.Node.Position)));
        Assert.Same(near.Node, Tools.TouchCircleChecker(Screen.Rect.Center, 5));
    }

    [Fact]
    public void FadingLeavesTransparentGraphicsHidden()
    {
        var panel = Place<Image>(configure: image => image.Alpha = 0.3f);
        // Alpha zero marks a graphic that the fade must leave alone; the panel at 0.3 goes up to
        // 1.
        var icon = Place<Image>(panel.Node, image => image.Alpha = 0);
        Tools.changeAlpha(panel.Node, 1);
        Game.Frames(2);
        Assert.Equal((1f, 0f), (panel.Alpha, icon.Alpha));
    }

    [Fact]
    public void AFailedDownloadLeavesThePicture()
    {
        // A rendered capture serves as a real picture to start from, so the identity check below
        // can tell whether the failed load replaced it.
        var shown = BitmapSprite.Decode("capture", Renderer.Capture(108))!;
        Assert.Equal(new Vector2(108, 192), shown.Size);
        var image = Place<Image>(configure: image => image.Sprite = shown);
        Assert.Single(Game.TakeErrors(() =>
        {
            image.StartRoutine(Tools.LoadImage("/no-host.png", image));
            Game.Frames(5);
        }));
        Assert.Same(shown, image.Sprite);
    }

    [Fact]
    public void ReuseListsHandOutWhatTheyHoldBeforeMakingMore()
    {
        ListMould();
        var (parent, items) = (Node.Create("parent"), new List<Text>());
        var first = GetItem("TestMould", parent, 0, items)!;
        // Index 0 is already in the list, so the same item comes back and the list does not grow.
        Assert.Same(first, GetItem("TestMould", parent, 0, items));

        // Recycling switches the items off and returns them as spares. The first push takes the
        // only spare and switches it on, and the second has to make a new one.
        var spares = Recycle(items);
        Assert.False(first.Node.ActiveSelf);
        Assert.Same(first, PushItem("TestMould", parent, spares));
        Assert.NotSame(first, PushItem("TestMould", parent, spares));
        Assert.Equal([true, true], parent.Children.Select(child => child.ActiveSelf));
    }

    [Fact]
    public void NewChildrenSitOnTheirParentUnderTheirOwnName()
    {
        // The parent is off the origin and the label is scaled, so a copy that kept its world
        // position or the label's scale would fail below.
        var (parent, label) = (Node.Create("parent"), Place<Text>());
        (parent.Position, label.Node.LocalScale) = (new Vector3(3, 4, 0), new Vector3(2));
        Node[] made =
        [
            parent.CreateLocalChild(label.Node)!, parent.CreateLocalChildLoad("a/b/c"), CloneSceneObject(label, parent).Node,
            CloneSceneObject(label.Node, parent), CreateSceneObject("empty", parent),
        ];
        // A copy keeps the plain name of its source, and a node made from a path takes the last
        // part of the path.
        Assert.Equal(["Text", "c"], made[..2].Select(node => node.Name));
        Assert.All(made, node => Assert.Equal((parent, Vector3.Zero, Vector3.One), (node.Parent, node.LocalPosition, node.LocalScale)));

        ShowItem(made, 1);
        // Showing index 1 hides the other four; the list of children starts with the parent itself
        // and leaves out inactive ones.
        Assert.Equal([parent, made[1]], parent.GetAllChild());
        parent.ClearAllChild();
        // The cleared children are gone after the next frame.
        Game.Frames();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void NamedWidgetsAreFoundAndSettersSkipDestroyedOnes()
    {
        var view = Place<ScrollView>(configure: view => view.Content = Node.Create("content", view.Node));
        var (label, image) = (Place<Text>(view.Content), Place<Image>(view.Content));
        // No node is called "none", so the scroll lookup falls back to the view on the node
        // itself. A button lookup, below, gives null when the named node has none.
        Assert.Equal((label, image, view), (view.Node.GetText("Text"), view.Node.GetImage("Image"), view.Node.GetScrollRect("none")));
        Assert.Null(view.Node.GetButton("Text"));

        SetLabel(label, 12);
        SetImageGray(image, true);
        label.Node.DestroyNow();
        // Writing to a destroyed label is skipped without an exception, and its old value stays.
        SetLabel(label, "late");
        Assert.Equal(("12", Material.Grey), (label.Value, image.Material));

        var replacement = EngineHelper.AddChildNodeCompnent<Image>(view.Node, "Image");
        // The image that was replaced is removed by the next frame, so counting sooner could find
        // two.
        Game.Frames();
        Assert.Same(replacement, Assert.Single(image.Node.GetAll<Image>()));
    }

    [Fact]
    public void ParticleSpeedReachesOnlyTheEffectsBelow()
    {
        var own = Place<ParticleEmitter>();
        var below = Place<ParticleEmitter>(own.Node);
        // The emitter below exists before the component is added, since no frame passes before the
        // speeds are read.
        own.Node.Add<ParticleSystemSpeed>();
        Assert.Equal((1, 0.3f), (own.Speed, below.Speed));
    }

    [Fact]
    public void ADownloadedPictureIsShown()
    {
        using var server = new FileServer();
        server.Files["/shot.png"] = Renderer.Capture(108);
        var image = Place<Image>();
        image.StartRoutine(Tools.LoadImage(server.Url + "shot.png", image));
        // The transfer runs over a real connection, which the simulated clock does not drive.
        Game.WaitInRealTime(() => image.Sprite is not null);
        Assert.Equal(new Vector2(108, 192), image.Sprite!.Size);
    }

    private static void ListMould()
    {
        Assets.Catalogue.Template("TestMould", () => new Node().Add<Text>().Node);
        // The row leads from the mould's id to its load path, which has to match the address of
        // the template above.
        CsvFixture.Put("Resources", "{}", "{{id = TestMould},{type = Moulds},{loadPath = TestMould}}");
    }
}
