/*
 * Runs small, unrelated helpers against fixed expectations. Pure functions sit in a table of named
 * cases, each a delegate and its expected value, and one theory runs them by name. Helpers that
 * need nodes, frames, files or the host have tests of their own below. Random helpers are checked
 * by drawing many times and comparing the set of distinct results, so no seed is needed.
 */
using Torvane.Com.Quillmere.Square;
using static Torvane.CommonFunction;

namespace Torvane.Tests.CoreTests;

/// <summary>The helpers and holders that are too small for a test class of their own.</summary>
public sealed class SmallHelperTests : EngineTest
{
    /// <summary>
    /// Several calls share a case by returning a tuple. Some results are easy to misread: Distance
    /// gives the square, 3*3 + 4*4 = 25, and 0 for a missing node; AngleDifference goes the short
    /// way round, so 350 to 10 is 20; secondToStr lets hours pass 24, so 90061 seconds is 25:01:01.
    /// Weights 0, 5, 5, 10 yield the indices 1 and 3, so neither a zero weight nor the second of
    /// two equal weights is returned. The CGHolder case trims trailing digits because its id is not
    /// fixed.
    /// </summary>
    private static readonly Dictionary<string, (Func<object?> Run, object? Expected)> Cases = new()
    {
        ["ListOrderbyDescending"] = (() => ListOrderbyDescending([2, 9, 4]), (int[])[9, 4, 2]),
        ["RemoveList"] = (() => RemoveList([1, 2, 3, 2], [2, 7]), (int[])[1, 3]),
        ["IsContainsListList"] = (() => (IsContainsListList([1, 2], [2, 3]), IsContainsListList([1], [2])), (true, false)),
        ["IsContainsListList2"] = (() => (IsContainsListList2([1, 2], [2]), IsContainsListList2([1, 2], [2, 3])), (true, false)),
        ["IsListFlag"] = (() => (IsListFlag("a", ["a"]), IsListFlag("a", null)), (true, false)),
        ["IsTargetNotNull"] = (() => (IsTargetNotNull(1, "a"), IsTargetNotNull(1, null)), (true, false)),
        ["IsObjectLength"] = (() => (IsObjectLength(new List<object> { 1 }, 1), IsObjectLength(new List<object> { 1 }, 2)), (true, false)),
        ["RandomSucceed"] = (() => (RandomSucceed(100), RandomSucceed(-1)), (true, false)),
        ["RandomIndexByWeight"] = (() => Drawn(() => RandomIndexByWeight([0, 5, 5, 10])), (int[])[1, 3]),
        ["RandomItemByList"] = (() => Drawn(() => RandomItemByList([4, 7])), (int[])[4, 7]),
        ["RandomDicValue"] = (() => Drawn(() => RandomDicValue(new Dictionary<int, int> { [1] = 5, [2] = 6 })), (int[])[5, 6]),
        ["RandomListByList"] = (() => Drawn(() => RandomListByList([1, 2, 4], 2).Sum()), (int[])[3, 5, 6]),
        ["RandomSwing"] = (() => Drawn(() => (int)MathF.Round(RandomSwing(10, 1))), (int[])[9, 10, 11]),
        ["AngleDifference"] = (() => AngleDifference(350, 10), 20f),
        ["PostionToAngle"] = (() => PostionToAngle(At(1, 9, 1), At(0, 0, 0)), 45f),
        ["LookAtTarget"] = (() => MathF.Round(LookAtTarget(At(0, 0, 0), At(0, 9, 1))), -90f),
        ["Distance"] = (() => (Distance(At(0, 0, 0), At(3, 4, 0)), Distance(null, At(3, 4, 0))), (25f, 0f)),
        ["NearestTransform"] = (() => NearestTransform([At(9, 0, 0), At(2, 0, 0), At(-5, 0, 0)], At(0, 0, 0))!.Position.X, 2f),
        ["InverseTransformPoint"] = (() => InverseTransformPoint(At(1, 1, 0), At(3, 4, 0)), new Vector3(2, 3, 0)),
        ["GetPos"] = (() => (At(1, 2, 3).GetPosX(true), At(1, 2, 3).GetPosY(false), At(1, 2, 3).GetPosZ(true)), (1f, 2f, 3f)),
        ["secondToStr"] = (() => (TimeMgr.secondToStr(90_061, out var text), text), (true, "25:01:01")),
        ["Single"] = (() => Single<List<int>>.m_Instance is { } first && ReferenceEquals(first, Single<List<int>>.m_Instance), true),
        ["DeviceInfoMgr"] = (() => DeviceInfoMgr.Inst is { deviceDataDic.Count: 0 } first && first == DeviceInfoMgr.Inst, true),
        ["MyEventParam"] = (() => new MyEventParam([7, "a"], "int,string").getBody(), (object[])[7, "a"]),
        ["ObjectPoolItem"] = (() => Place<ObjectPoolItem>().IsUseing, true),
        ["CGHolder"] = (() => new CGHolder("curves").TOSTRING().TrimEnd([.. "0123456789"]), "curves; id: "),
    };

    /// <summary>
    /// The theory receives names, not delegates, so each case is listed and reported under its own
    /// name. The key must therefore be unique in the table.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachGivesItsResult(string name) => Assert.Equal(Cases[name].Expected, Cases[name].Run());

    [Fact]
    public void AFileDigestIsItsMd5AndAMissingFileIsReported()
    {
        var path = Path.Combine(App.DataFolder, "digested");
        // The file does not exist yet at this point, and the failure surfaces as an IOException
        // with the helper's own prefix.
        Assert.StartsWith("GetMD5Hash Failed!", Assert.Throws<IOException>(() => GetFileMD5.GetMD5HashFromFlie(path)).Message);

        File.WriteAllText(path, "abc");
        // This is the published MD5 test value for the three bytes of "abc". WriteAllText adds no
        // byte order mark, which would change the digest.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", GetFileMD5.GetMD5HashFromFlie(path));
    }

    [Fact]
    public void FollowersAreRegisteredOnlyWhileThereIsAControl()
    {
        var (early, kept, removed) = (Place<PositionFollow>(), Place<PositionFollow>(), Place<PositionFollow>());
        // No control exists yet, so this follower is dropped without an error, and it is not
        // picked up when the control appears on the next line.
        PositionFollowControl.AddiItem(early);
        var control = Place<PositionFollowControl>();
        PositionFollowControl.AddiItem(kept);
        PositionFollowControl.AddiItem(removed);
        PositionFollowControl.RemoveItem(removed);

        Assert.Equal([kept], control.list);
    }

    [Fact]
    public void AWaitingEventIsRaisedOnceWhenItsListenerComes()
    {
        // The routine starts before anyone listens. It has to hold the event back over the first
        // five frames and raise it after AddEvent.
        Place<ObjectPoolItem>().StartRoutine(Torvane.Game.waitEvent(GameEventEnum.ChangeCurMysteryItem, 7));
        Game.Frames(5);
        GEM.instance.AddEvent<int>(GameEventEnum.ChangeCurMysteryItem, value => Calls.Add(value));
        // Running five more frames gives a repeated raise the chance to show: AssertCalls expects
        // a single 7.
        Game.Frames(5);

        AssertCalls(7);
    }

    [Fact]
    public void CallsByNameReachTheHostsActivity()
    {
        // A plain stack stands in for the activity, because the calls are resolved by method name:
        // Push takes the argument and Pop proves that it arrived and that a result comes back.
        var activity = new Stack<int>();
        HostPlayer.currentActivity = activity;
        Tools._CallSdkApi(nameof(activity.Push), 7);

        Assert.Equal(7, Tools._CallSdkApiReturn<int>(nameof(activity.Pop)));
    }

    [Fact]
    public void TheDeviceStateIsConsistentOnAnyMachine()
    {
        Assert.Equal(Network.IsReachable, GetNetWorkIsOpen());
        // The level is either a percentage or exactly -100, so the test also holds where no
        // percentage can be read.
        Assert.True(GetBatteryLevel() is -100 or (>= 0 and <= 100));
        Assert.False(GetUserAuthorization(UserAuthorization.Microphone));
    }

    [Fact]
    public void TypedGettersFindTheWidgetOfADeepChildAndRemoversSilenceIt()
    {
        var root = Node.Create("Root");
        var toggle = Place<Toggle>(Node.Create("Middle", root));
        var (slider, item) = (Place<Slider>(root), Place<LayoutItem>(root));
        // The toggle hangs below Middle, two levels under the root, so the getters must search
        // deeper than direct children.
        Assert.Equal((toggle, slider, item), (root.GetToggle("Toggle"), root.GetSlider("Slider"), root.GetLayoutElement("LayoutItem")));
        // A node called Toggle exists but carries no input field, and the typed getter answers
        // null instead of throwing.
        Assert.Null(root.GetInputField("Toggle"));

        toggle.Changed.Add(isOn => Calls.Add(isOn));
        toggle.IsOn = true;
        toggle.Node.RemoveToggleClick();
        // This second change must go unrecorded, since the listener was removed just before. One
        // recorded true proves both halves.
        toggle.IsOn = false;
        AssertCalls(true);
    }

    [Fact]
    public void AFormWithoutAManagerShowsItself()
    {
        var form = Place<BaseUIFormNew>();
        // The node is switched off first, otherwise the final check would pass without Display
        // doing anything.
        form.Node.SetActive(false);
        form.Display();

        Assert.True(form.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// No parent is set, so the local position given here is also the position in the world.
    /// </summary>
    private static Node At(float x, float y, float z) => new Node { LocalPosition = new Vector3(x, y, z) }.Instantiate();

    /// <summary>Every value that comes up in many draws.</summary>
    private static int[] Drawn(Func<int> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
