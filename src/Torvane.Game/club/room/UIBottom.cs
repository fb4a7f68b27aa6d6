namespace Torvane;

/// <summary>The club room behind the main screen: its skin, its seats and the two things on its wall that take a tap.</summary>
public class UIBottom : UIBase
{
    private const float MoveSeconds = 0.5f;
    private const float MovedDepth = 9;

    public Image background = null!;
    public Image[] tables = null!;
    public chairObj[] chairObjArr = null!;
    public Button achieveBtn = null!;
    public Button lockBtn = null!;

    /// <summary>By the club level's skin, from skin 1 on, like <see cref="tableSkinArr"/>.</summary>
    public Sprite[] sceneSkinSprArr = null!;
    public Sprite[] tableSkinArr = null!;

    private Vector3 initPos;

    protected override void OnCreated() => Reskin();

    protected override void OnStarted()
    {
        initPos = Node.LocalPosition;
        WhileShown.Listen<Vector3>(GameEventEnum.ChairObjScreenPos, seat => MoveTo(new Vector3(-seat.X, 0, MovedDepth)));
        WhileShown.Listen(GameEventEnum.ResetChairPos, () => MoveTo(initPos));
        WhileShown.Listen(GameEventEnum.ClubUpgrade, Reskin);
        achieveBtn.OnSelect(() => UIManager.GetInstance().ShowUIForms(ConfigName.UITarget, null, achieveBtn.Node));
        lockBtn.Clicked.Set(() => itemTips.Show("尚未达到开启条件"));
        Array.ForEach(chairObjArr, seat => seat.Init(Camera.Main));
    }

    private void MoveTo(Vector3 position) => Node.TweenLocalPosition(position, MoveSeconds);

    private void Reskin()
    {
        var skin = Saver.GetCurClubLvInfo()!.sceneSkin - 1;
        background.OverrideSprite = sceneSkinSprArr[skin];
        Array.ForEach(tables, table => table.OverrideSprite = tableSkinArr[skin]);
    }
}
