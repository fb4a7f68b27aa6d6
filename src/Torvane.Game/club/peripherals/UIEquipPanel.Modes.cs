namespace Torvane;

// The two other modes: resolving pieces into essence, and dressing a hero.
public sealed partial class UIEquipPanel
{
    public Button resovleBtn = null!;
    public Button batchResolveBtn = null!;
    public Node resolveHint = null!;

    /// <summary>Opens the dialog that resolves whole types. No mode shows it at present.</summary>
    public Button oneResove = null!;
    public Button equipBtn = null!;
    public Button unloadBtn = null!;

    private heroArg? mHeroInfo;

    public static bool isResolve { get; private set; }

    private EquipObjArgs? WornByHero => curEquipArgsList.Find(piece => piece.heroId == mHeroInfo?.oneIndex);

    public void OnOneResolveClick()
    {
        if (Saver.EquipObjInfos.Count > 0)
        {
            var resolveArgs = new ResolveEquipInfoArgs("一键分解", "分解", Node.SiblingIndex);
            UIManager.GetInstance().ShowUIForms(ConfigName.UIReplaceEquip, null, resolveArgs);
        }
    }

    private void SetResolveMode(bool isOn)
    {
        isResolve = isOn;
        var isForHero = mHeroInfo is not null;
        equipBtn.Node.SetActive(isForHero);
        unloadBtn.Node.SetActive(isForHero);
        oneEquipEssence.Node.Parent!.SetActive(!isForHero);
        resovleBtn.Node.SetActive(!isForHero && !isOn);
        riseBtn.Node.SetActive(!isForHero && !isOn);
        batchResolveBtn.Node.SetActive(isOn);
        resolveHint.SetActive(isOn);
        marked.Clear();
        ShowMarked();
    }

    private void ResolveBatch()
    {
        if (marked.Count > 0)
        {
            Sfx.Play("topcoin.mp3");
            Peripherals.Resolve([.. marked], marked.Sum(Peripherals.BatchYield));
        }
    }

    private void AskIfWornByAnother(EquipObjArgs piece)
    {
        if (mHeroInfo is { } hero && piece.isEquiping && piece.heroId != EquipObjArgs.Nobody && piece.heroId != hero.oneIndex)
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UIReplaceEquip, null, piece, hero, curEquipArgsList);
        }
    }

    private void PutOn()
    {
        if (curChooseEquip is not { } piece)
        {
            MyDebug.Log("当前没有选中装备");
            return;
        }

        if (!piece.isEquiping && WornByHero is { } old)
        {
            Peripherals.SetWearer(old, null);
        }

        Peripherals.SetWearer(piece, mHeroInfo);
        Relist();
    }

    private void TakeOff()
    {
        if (curChooseEquip is { isEquiping: true } piece)
        {
            Peripherals.SetWearer(piece, null);
            Relist();
        }
    }
}
