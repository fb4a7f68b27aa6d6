/*
 * Ranks the player's club on each opening, then loads the list and scrolls it to the player, and
 * last compares the rank with the saved one to decide on a note. The figures that init sets are
 * there at once, while the list and the note wait for the cells to load. A changed rank is signed
 * in Saver only when the note is closed. The reward list loads separately, on a tap.
 */
namespace Torvane;

/// <summary>The player's club among its rivals, a note when its rank has changed, and the list of rank rewards.</summary>
public sealed class UIRank : UIBase
{
    public const int ListedClubs = 50;

    /// <summary>The last place is told that it beats this percentage of clubs, and each place above it a little more.</summary>
    private const float LowestShare = 10;
    private const float SharePerPlace = 1.78f;

    public ScrollView scrollRect = null!;
    public AssetRef scrollObj = null!;
    public Vector2 scrollOff;
    public Text rankValue = null!;

    /// <summary>Shown for the rank when the player is last.</summary>
    public string rankStr = "";

    /// <summary>The percentage of clubs surpassed.</summary>
    public Text rankOver = null!;
    public Button backBtn = null!;

    /// <summary>Opens the reward list.</summary>
    public Button tipBtn = null!;
    public Node rankTip = null!;
    public Button rankTipCloseBtn = null!;

    /// <summary>For a new best rank, and for any other change.</summary>
    public string[] stateStr = null!;
    public Text stateText = null!;
    public rankObj rankObj = null!;
    public Node awardObj = null!;
    public Image resImg = null!;
    public Text resCount = null!;
    public Node bonusObj = null!;
    public Button bonusCloseBtn = null!;
    public ScrollView scrollRect2 = null!;
    public AssetRef scrollObj2 = null!;
    public Vector2 scrollOff2;

    private ScrollLoopController? scroll;
    private ScrollLoopController? scroll2;

    public List<rankDes> playerList { get; private set; } = [];

    /// <summary>From 1.</summary>
    public int playerNowRank { get; private set; }

    protected override void OnShow(object[] args) => init();

    protected override void OnHide()
    {
        // The list controller is still null if the panel closes before the first load ends.
        playerList.Clear();
        scroll?.clearObj();
    }

    /// <summary>
    /// The controller stays on the view's node and is found again at the next opening, so the node
    /// does not gather several.
    /// </summary>
    private static Task<ScrollLoopController> ListIn(ScrollView view, AssetRef cell, Vector2 gap) =>
        Tools.setScrollAsync(view.Node.GetOrAdd<ScrollLoopController>(), view, cell, gap);

    /// <summary>
    /// Needs a controller from ListIn, because each row carries the cell width; rankCellData then
    /// picks the row view.
    /// </summary>
    private static void Fill(ScrollLoopController list, IEnumerable<object> rows) =>
        list.Show(rows.Select(row => new rankCellDataArg(list.CellSize.X, row)));

    private void init()
    {
        playerList = Saver.calRankValue();
        var place = playerList.FindIndex(club => club.isPlayer) + 1;
        // Places up to 51, one past the listed clubs, count as they are; from 52 on the best rank
        // stands in.
        playerNowRank = place <= ListedClubs + 1 ? place : Saver.rankData.bestRank;
        rankValue.Value = playerNowRank == playerList.Count ? rankStr : $"{playerNowRank}";
        // Rank 51 gives 10, rank 50 gives 11.78 rounded up to 12, and rank 1 gives 99.
        rankOver.Value = $"{MathF.Ceiling(((ListedClubs + 1 - playerNowRank) * SharePerPlace) + LowestShare)}";
        backBtn.OnCancel(Close);
        tipBtn.OnSelect(ShowRewardList);
        rankTip.SetActive(false);
        bonusObj.SetActive(false);
        ShowRanking();
    }

    private async void ShowRanking()
    {
        scroll = await ListIn(scrollRect, scrollObj, scrollOff);
        // The panel may have closed during the load, and OnHide has then emptied the list that the
        // lines below read.
        if (!this.IsAlive() || !IsOpen)
        {
            return;
        }

        Fill(scroll, playerList.Take(ListedClubs).Select((club, index) => new rankObjArg(index + 1, club)));
        var rowsInView = (int)(scrollRect.Node.Size.Y / scroll.CellSize.Y);
        // Puts the player about mid-view, within the list's ends: with 5 rows in view, rank 20
        // starts at index 17, rank 1 at 0 and rank 51 at 45.
        scroll.setIndex(Math.Clamp(playerNowRank - 1 - (rowsInView / 2), 0, ListedClubs - rowsInView));
        ShowRankChange();
    }

    private void ShowRankChange()
    {
        var (rank, saved) = (playerNowRank, Saver.rankData);
        // With best 10 and last 12, ranks 10 and 12 bring no note, 8 is a new best with rewards,
        // and 11 is a plain change without.
        if (rank == saved.bestRank || rank == saved.nowRank)
        {
            return;
        }

        var isBest = rank < saved.bestRank && rank < saved.nowRank;
        var rewards = isBest ? Saver.rankGetAward(rank) : [];
        rankTip.SetActive(true);
        stateText.Value = stateStr[isBest ? 0 : 1];
        rankObj.show(new rankObjArg(rank, playerList[rank - 1]));
        awardObj.SetActive(rewards.Length > 0);
        // The note has a single picture and amount, so only the last material among the rewards is
        // shown, though signBestRank receives them all.
        foreach (var reward in rewards.Where(item => Saver.getInfo(item) is materialInfo).TakeLast(1))
        {
            HeroDisplay.ShowAmount(reward, resImg, resCount);
        }

        rankTipCloseBtn.OnSelect(() =>
        {
            rankTip.SetActive(false);
            if (isBest)
            {
                Saver.signBestRank(rank, rewards);
            }
            else
            {
                Saver.signRank(rank);
            }
        });
    }

    private async void ShowRewardList()
    {
        bonusObj.SetActive(true);
        bonusCloseBtn.OnCancel(() => bonusObj.SetActive(false));
        scroll2 = await ListIn(scrollRect2, scrollObj2, scrollOff2);
        if (this.IsAlive())
        {
            Fill(scroll2, Tables.All<rankBonusInfo>().Values.Select(row => new rankObj2Arg(row)));
        }
    }
}
