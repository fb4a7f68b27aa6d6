/*
 * Scrolls lists, grids and paged strips by simulated drags and wheel turns, and checks which items
 * are there and where they stand. View builds the viewport and its content under the node name
 * that game.Scroll is given, and a test then adds the list component it examines. Cells are named
 * after their data or index, so a test can find an item whichever node shows it. Expected places
 * are worked out in the tests from index, cell size and gap.
 */
namespace Torvane.Tests.UiTests;

/// <summary>All lists here have a viewport of 300 x 500 in the middle of the screen, and cells of 100 x 100.</summary>
public sealed class ScrollTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Driver game = Driver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ContentCoastsAfterAFlingSpringsBackFromItsEndAndFollowsTheWheel()
    {
        var view = View<ScrollView>(new Vector2(300, 3000));
        // The sideways 80 must be ignored by a vertical view. With no settling time the content
        // has just followed the pointer; the further way it goes in the next 4 s is coasting.
        game.Drag(Middle, Middle + new Vector2(80, 200), settle: 0);
        Assert.InRange(view.Content.AnchoredPosition.Y, 200, 230);
        game.Wait(4);
        Assert.InRange(view.Content.AnchoredPosition.Y, 400, 1000);
        Assert.Equal(0, view.Content.AnchoredPosition.X);

        game.Scroll("View", notches: -100);
        // Far more notches than needed, so the content stops at its end: 3000 high less the 500 of
        // the viewport.
        Assert.Equal(2500, view.Content.AnchoredPosition.Y, 1);

        // 1 is the top. Pulling down 200 from there moves the content by only 50 to 150, as it
        // resists beyond its end, and it then springs back to 0.
        view.VerticalPosition = 1;
        game.Drag(Middle, Middle - new Vector2(0, 200), settle: 0);
        Assert.InRange(view.Content.AnchoredPosition.Y, -150, -50);
        game.Wait(2);
        Assert.InRange(view.Content.AnchoredPosition.Y, -1, 1);
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(100, 7)]
    [InlineData(100, 40)]
    [InlineData(7, 100)]
    [InlineData(100, 0)]
    public void ALoopingListShowsEveryItemInViewWhileItScrollsAndChanges(int before, int after)
    {
        var view = View<ScrollView>(new Vector2(300, 0));
        var list = view.Node.Add(new ScrollLoopController { scrollRect = view, cellPrefab = Cell().Add<NamedCell>(), CellSize = new(100) });
        list.Show(Enumerable.Range(0, before));
        // The last turn leaves the list at its far end, so a refresh with fewer items starts from
        // a position that may no longer exist.
        ScrollAndCheck(before, -3, -100);

        list.Refresh(Enumerable.Range(0, after));
        game.Wait(2);
        ScrollAndCheck(after, 0, 1, 1, -100, 2, 100);
        // Six rows of three can cover the 500 of the viewport, and the nodes stay at that number
        // however many items are left, even none.
        Assert.Equal(18, view.Content.Children.Count);

        void ScrollAndCheck(int count, params int[] turns)
        {
            foreach (var notches in turns)
            {
                game.Scroll("View", notches);
                // The difference is the distance between the centres of row and viewport: i / 3 *
                // 100 + 50 less the scroll and 250. They overlap below 300, and 299 leaves out a
                // row that only touches the edge. Unscrolled, row 4 gives 200 and counts, while
                // row 5 gives 300 and does not.
                var inView = Enumerable.Range(0, count).Where(i => Math.Abs((i / 3 * 100) - view.Content.AnchoredPosition.Y - 200) < 299);
                Assert.All(inView, i => Assert.Equal(new Vector2(i % 3 * 100, i / 3 * -100), game.Find($"Item{i}").AnchoredPosition));
                // The first index past the end must not show, as it would if a cell of a longer
                // list were left over.
                Assert.False(game.Sees($"Item{count}"));
            }
        }
    }

    /// <summary>
    /// The last number is how many cells fit across the scroll direction: five in a height of 500
    /// when horizontal, three in a width of 300 when vertical.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 5)]
    [InlineData(true, false, 10, 5)]
    [InlineData(true, true, 10, 5)]
    [InlineData(false, true, 0, 3)]
    public void AHorizontalOrReversedListLeavesNoItemInViewBlank(bool horizontal, bool reversed, float gap, int perRow)
    {
        const int Count = 101;
        var view = View<ScrollView>(new Vector2(300, 500));
        (view.Horizontal, view.Vertical) = (horizontal, !horizontal);
        // The same corner serves as pivot and anchor: top left for a plain list, and for a
        // reversed one the bottom right when horizontal or the bottom left when vertical.
        view.Content.SetAnchor(view.Content.Pivot = reversed ? new Vector2(horizontal ? 1 : 0, 0) : Vector2.UnitY);
        var list = view.Node.Add(new ScrollLoopController { scrollRect = view, cellPrefab = Cell().Add<NamedCell>(), CellSize = new(100) });
        list.cellOffset.X = gap;
        list.Show(Enumerable.Range(0, Count));

        foreach (var notches in (int[])[0, -1, -5, -100, 2, 100])
        {
            // A reversed list starts at the opposite end, so the same way through it takes the
            // wheel turned the other way.
            game.Scroll("View", reversed ? -notches : notches);
            // The lower left corner of a cell at the top left of the content, on which the offsets
            // of PlaceOf are added.
            var corner = view.Content.ScreenRect.Min + new Vector2(0, view.Content.Size.Y - 100);
            var inView = Enumerable.Range(0, Count)
                .Where(i => new Rect(corner + PlaceOf(i), new Vector2(100)).Inflate(-1).Overlaps(view.Node.ScreenRect)).ToList();
            // The last item may be in view only after the turn of -100, which proves that this
            // turn reached the end and that the others stopped short of it.
            Assert.Equal(notches == -100, inView.Contains(Count - 1));
            Assert.All(inView, i => Assert.Equal(PlaceOf(i), game.Find($"Item{i}").AnchoredPosition));
        }

        Vector2 PlaceOf(int index)
        {
            // Reversed, item 0 takes the last place: 100 by 5 gives row 20, column 0, and with a
            // gap of 10 that is x = 10 + 110 * 20 = 2210. A horizontal row runs downwards, and the
            // gap also stands before the first one.
            var (row, column) = Math.DivRem(reversed ? Count - 1 - index : index, perRow);
            return horizontal ? new Vector2(gap + ((100 + gap) * row), -100 * column) : new Vector2(100 * column, -100 * row);
        }
    }

    [Fact]
    public void ALoopingListGrowsInPlaceRedrawsOneItemAndSeeksAnother()
    {
        var view = View<ScrollView>(new Vector2(300, 0));
        var list = view.Node.Add(new ScrollLoopController { scrollRect = view, cellPrefab = Cell().Add<NamedCell>(), CellSize = new(100) });
        var items = Enumerable.Range(0, 90).Select(i => new cellDataArgs { data = i }).ToList();
        list.initWithData(items[..4]);
        var firstCell = list.getCell(0);
        // Growing from 4 to 90 items must keep the cells already shown, hence the check for the
        // same object, and fill the view up to item 17, the last of six rows of three.
        list.addData = items;
        Assert.Same(firstCell, list.getCell(0));
        Assert.Equal("Item17", list.getCell(17)!.Name);

        items[2].data = 222;
        // Changing the data alone redraws nothing by itself here; the list is told which item to
        // draw again.
        list.updateCellData(items[2]);
        Assert.Equal("Item222", list.getCell(2)!.Name);

        list.setPosition(items[60], mustMove: false, loopTime: 0.01f);
        // The seek takes several frames, so returnObj is read only once isGet is true.
        game.WaitUntil(() => list.isGet);
        Assert.Equal("Item60", list.returnObj!.Name);
        Assert.True(view.Node.ScreenRect.Contains(list.returnObj.ScreenRect.Center));
    }

    [Fact]
    public void AGridOpenedAtItsEndFillsItsStartAndClosesRanksAfterARemoval()
    {
        var view = View<ScrollView>(new Vector2(400, 0));
        var grid = view.Node.Add(new ScrollContent { MyScrollContent = view.Content, ItemPrefab = Cell(), ViewCount = 4 });
        // The grid opens at its last item, so the first items have no nodes until the view is
        // scrolled back to them.
        grid.InitContent(21, defaultIndex: 20);
        game.Frames();
        Assert.Equal((true, false), (game.Sees("20"), game.Sees("00")));
        game.Scroll("View", notches: 100);

        var third = game.Find("02");
        grid.DelItem(1);
        // The node of item 2 must be kept and renamed. 20 items fill five rows of four where 21
        // needed six, so the height falls from 2200 to 2000.
        Assert.Equal(("01", 2000), (third.Name, view.Content.Size.Y));
        grid.AddItem(0);
        Assert.Equal(("02", true), (third.Name, game.Sees("00")));

        grid.ClearThis();
        game.Frames();
        Assert.Empty(view.Content.Children);
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.9f, 2)]
    public void APagedViewSettlesOnTheNearestPage(float releasedAt, int expected)
    {
        var view = View<ScrollView>(new Vector2(900, 500));
        (view.Horizontal, view.Vertical, view.Inertia) = (true, false, false);
        var page = 0;
        view.Node.Add(new ScrollViewHelper { callBack = reached => page = reached }).SetPageValue([0, 0.5f, 1]);
        // The content is 600 wider than the viewport, so this drag lets go at exactly releasedAt.
        // The pages lie at 0, 0.5 and 1, so the borders are 0.25 and 0.75: 0.2 goes back to page 0
        // and 0.3 on to page 1.
        game.Drag(Middle, Middle - new Vector2(600 * releasedAt, 0));
        game.Wait(2);

        Assert.Equal(expected, page);
        Assert.Equal(expected / 2f, view.HorizontalPosition, 0.01f);
    }

    [Fact]
    public void ARecyclingListStacksRowsOfTheirOwnHeightsWithFewNodes()
    {
        var view = View<ScrollView>(new Vector2(300, 0));
        var list = RecyclingList.Create(view, Cell(), gap: 10, topPadding: 20);
        // The height is set while the item is drawn, so the list has to place the following rows
        // by the size it finds afterwards.
        list.RenderItem = (item, data, _) =>
            (item.Node.Name, item.Node.Size) = ((string)data, new Vector2(300, data is "Row0" ? 250 : 100));
        string[] rows = [.. Enumerable.Range(0, 50).Select(i => $"Row{i}")];
        list.AddRange(rows);
        game.Frames();
        // Padding 20, the first row's 250 and a gap of 10 make 280; once Row1 is removed, Row2
        // must move up to the same place.
        Assert.Equal(-280, game.Find("Row1").AnchoredPosition.Y);

        list.Remove(rows[1]);
        game.Frames();
        Assert.Equal(-280, game.Find("Row2").AnchoredPosition.Y);

        game.Scroll("View", notches: -100);
        Assert.Equal(view.Node.ScreenRect.Y, game.Find("Row49").ScreenRect.Y, 1);
        // Rows lie 110 apart, so the viewport shows parts of six at most; the limit of 7 proves
        // that nodes are reused for the 50 rows.
        Assert.InRange(view.Content.Children.Count, 1, 7);
    }

    [Fact]
    public void AGridCreatesItsItemsAsTheyComeIntoView()
    {
        var view = View<ScrollView>(new Vector2(400, 0));
        var grid = view.Node.Add(new ScrollContent { MyScrollContent = view.Content, ItemPrefab = Cell(), ViewCount = 4 });
        grid.InitContent(21);
        Assert.Equal(2200, view.Content.Size.Y);
        Assert.Equal(new Vector3(300, -500, 0), game.Find("05").LocalPosition);
        Assert.False(game.Sees("20"));

        game.Scroll("View", notches: -100);
        Assert.True(game.Sees("20"));
    }

    /// <summary>
    /// Pages rest 100 apart: a drag of -140 is 1.4 pages and goes to 1, and -260 is 2.6 and goes to
    /// 3. Drags beyond either end stop at the first or last of the five.
    /// </summary>
    [Theory]
    [InlineData(-140, 1)]
    [InlineData(-260, 3)]
    [InlineData(200, 0)]
    [InlineData(-500, 4)]
    public void AStripSnapsToTheNearestChild(float drag, int expected)
    {
        var strip = View<MagnetScrollRect>(new Vector2(400, 500));
        strip.ResetContentPos();
        var reported = new List<int>();
        GEM.instance.AddEvent<int>(GameEventEnum.ChangeCurMysteryItem, reported.Add);
        for (var i = 0; i < 5; i++)
        {
            Node.Create("Page", strip.Content);
        }

        game.Drag(Middle, Middle + new Vector2(drag, 0));

        // The list must hold one entry, so the event is raised once for a drag and not for the
        // pages passed on the way.
        Assert.Equal([expected], reported);
        Assert.Equal(-100 * expected, strip.Content.LocalPosition.X, 1);
    }

    private static Node Cell() => new("Cell") { Size = new Vector2(100) };

    private static T View<T>(Vector2 contentSize)
        where T : ScrollView, new()
    {
        var node = Node.Create("View", Canvas.Create("Canvas").Instantiate());
        node.Size = new Vector2(300, 500);
        var content = Node.Create("Content", node);
        // Anchored at its top left corner, the content has an anchored Y of 0 at the top that
        // grows as the view scrolls down.
        content.SetAnchor(content.Pivot = Vector2.UnitY);
        content.Size = contentSize;
        return node.Add(new T { Content = content });
    }

    private sealed class NamedCell : ScrollCell
    {
        /// <summary>
        /// The name comes from the data, so a reused cell is renamed whenever it is given another
        /// item.
        /// </summary>
        public override void configureCellData() => Node.Name = $"Item{Item<int>()}";
    }
}
