/*
 * Starts the lane-map match, switches its three tabs and turns the buttons into messages.
 * OnCreated wires the listeners and buttons, OnShow resets the views before it starts the map, and
 * OnHide hands the music back. Skip, surrender and the tester's button do not end the match
 * themselves: they broadcast GameOverresults, which reaches EndMatch through the subscription made
 * in ListenToMap, and send GameOverAi beside it.
 */
using Torvane.WebTrackingSpace;

namespace Torvane;

/// <summary>The panel over the lane-map match. The map plays by itself; the panel starts it, shows its news and ends it.</summary>
public sealed partial class FightPanel : UIBase
{
    public const string ChosenTab = "Atlas/PublicSprites/选中标签.png";
    public const string PlainTab = "Atlas/PublicSprites/标签.png";

    private const int ClubMusic = 72;
    private const int MatchMusic = 73;
    private const int EvenOdds = 50;

    /// <summary>Skipping wins every main-line level before this one.</summary>
    private const int FirstContestedLevel = 5;

    public LiveMag liveMag = null!;
    public InformationMag informationMag = null!;
    public TacticsMag tacticsMag = null!;
    public EnemyKills enemyKills = null!;

    /// <summary>The quick-time fight with the big dragon. No rule of this match brings it up.</summary>
    public qtePanel qtePanel = null!;

    public Button Btn_Live = null!, Btn_Information = null!, Btn_Strategy = null!, Btn_FastForward = null!, Btn_Skip = null!;
    public Text FastForwardText = null!;
    public Node surrenderPanel = null!;
    public Button surrenderOpenButton = null!, surrenderSureButton = null!, surrenderCloseButton = null!;

    /// <summary>A tester's way to win at once.</summary>
    public Button passButton = null!;

    private bool isSpeedAdd;

    private static AllBuildMag World => AllBuildMag.Instance;

    /// <summary>
    /// The map's component sits on the same node as AllBuildMag and is looked up on each use;
    /// Require expects it to be there.
    /// </summary>
    private static GameMapInit Map => World.Node.Require<GameMapInit>();

    private static TheMainNumericalConfg CurrentLevel => TheMainNumerical.Instance.GetBroadcastContentConfg(GameHelper.Level);

    protected override void OnCreated()
    {
        World.KillBigDragon = World.KllDragon = World.KillSollder = World.KillTower = World.beKillTower = 0;
        ListenToMap();
        BindResults();
        Btn_Live.OnSelect(() => ShowTab(liveMag));
        Btn_Information.OnSelect(() => ShowTab(informationMag));
        Btn_Strategy.OnSelect(() => ShowTab(tacticsMag));
        Btn_FastForward.OnSelect(ToggleSpeed);
        Btn_Skip.OnSelect(Skip);
        passButton.OnSelect(() => Decide(won: true));
        surrenderOpenButton.OnSelect(() => surrenderPanel.SetActive(true));
        surrenderCloseButton.OnCancel(() => surrenderPanel.SetActive(false));
        surrenderSureButton.OnSelect(Surrender);
    }

    protected override void OnShow(object[] args)
    {
        World.SkillsInit();
        // Without a line-up this becomes an empty list, not null.
        HandOver.Fielded = [.. DataMag.Instance.ItemHeroArgs?.Select(hero => hero.heroArg_.id) ?? []];
        StartMusic();
        // The resets stand before Map.Init, so that news sent while the map starts is not wiped
        // from the board.
        ResetResults();
        ResetBoard();
        ShowTab(liveMag);
        ShowSpeed(false);
        liveMag.Stedata(0, "兄弟们,开冲!");
        World.OddsValue = EvenOdds;
        Map.Init();
        enemyKills.Init();
        passButton.Node.SetActive(GameEnter.IsTester);
        // Surrender is offered only on levels whose row sets this flag to 1.
        surrenderOpenButton.Node.SetActive(CurrentLevel.surrenderButtonIsActive == 1);
        CountMatch();
    }

    protected override void OnHide()
    {
        SoundManager.Instance.StopMusic(MatchMusic);
        soundController.Instance?.playBg();
    }

    /// <summary>The club plays its music through the other of the two players, which must fall silent too.</summary>
    private static void StartMusic()
    {
        soundController.Instance?.StopBg();
        SoundManager.Instance.StopMusic(ClubMusic);
        // With music switched off the club's music is still stopped, but nothing takes its place.
        if (Saver.musicBg)
        {
            SoundManager.Instance.SwitchMusic(MatchMusic);
        }
    }

    private static void CountMatch()
    {
        // Runs when the panel is shown, so a match counts from its start, whatever its end.
        SaveStore.Save("S_battlenum", SaveStore.Load("S_battlenum", 0) + 1);
        // Max keeps the highest level ever played, so a lower current level does not pull the
        // record down.
        SaveStore.Save("S_maxlevel", Math.Max(SaveStore.Load("S_maxlevel", 0), GameHelper.Level));
    }

    private static void Decide(bool won)
    {
        Messenger.Broadcast(EventConfig.GameOverresults, won);
        Messenger.Broadcast(EventConfig.GameOverAi);
    }

    private void ShowTab(Component chosen)
    {
        (Button, Component)[] tabs = [(Btn_Live, liveMag), (Btn_Information, informationMag), (Btn_Strategy, tacticsMag)];
        // Goes through all three tabs, so that the views not chosen are switched off in the same
        // pass.
        foreach (var (button, view) in tabs)
        {
            button.Node.Require<Image>().Sprite = Resources.Require<Sprite>(view == chosen ? ChosenTab : PlainTab);
            view.Node.SetActive(view == chosen);
        }

        // Runs whichever tab was chosen; the UpdateSkill message calls the same method.
        tacticsMag.onEnAbleThis();
    }

    private void ToggleSpeed()
    {
        // Flips isSpeedAdd first, because the next line picks the rate by its new value.
        // Map.ToSpeedUp comes last, once the rate is set.
        ShowSpeed(!isSpeedAdd);
        GameTimeMag.Instance.SetMultipleTime = isSpeedAdd ? AllBuildMag.FastRate : AllBuildMag.NormalRate;
        Map.ToSpeedUp();
    }

    /// <summary>
    /// Changes only the flag and the label, not the rate. The label names what the next tap does:
    /// while fast it offers to restore the speed.
    /// </summary>
    private void ShowSpeed(bool isFast) => (isSpeedAdd, FastForwardText.Value) = (isFast, isFast ? "恢复" : "加速");

    private void Skip()
    {
        // Holds in level mode only: level 4 is won outright, while level 5 goes on to compare the
        // attacks.
        var isEarly = DataMag.Instance.mode == Mode.level && GameHelper.Level < FirstContestedLevel;
        ShowClock();
        // An attack equal to the enemy's is enough to win.
        Decide(isEarly || DataMag.Instance.AttackNum >= GameMapInit.EnemyAttack);
    }

    private void Surrender()
    {
        Messenger.Broadcast(EventConfig.GameOverAi);
        Messenger.Broadcast(EventConfig.GameOverresults, false);
        // EndMatch raises the level only on a win, so after this loss the report names the level
        // that was given up.
        WebTracking.levellogHandle(LevelType.level, LevelState.surrender, GameHelper.Level);
    }
}
