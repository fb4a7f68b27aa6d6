/*
 * Switches the panel between its modes and carries out batch resolving and dressing. m_HeroInfo,
 * set in OnShow, selects the dressing form, while SetResolveMode turns isResolve on and off;
 * OnHide resets both. They are static, so UIReplaceEquip can check isResolve without a reference
 * to the panel. A batch works on marked, whereas dressing works on curChooseEquip.
 */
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

    /// <summary>The hero being dressed, in that form of the panel.</summary>
    public static heroArg? m_HeroInfo { get; private set; }

    public static bool isEquipPanel => m_HeroInfo is not null;

    public static bool isResolve { get; private set; }

    /// <summary>
    /// Without a hero the comparison is with null and matches nothing, so the panel then opens with
    /// no piece chosen.
    /// </summary>
    private EquipObjArgs? WornByHero => curEquipArgsList.Find(piece => piece.heroId == m_HeroInfo?.oneIndex);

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
        equipBtn.Node.SetActive(isEquipPanel);
        unloadBtn.Node.SetActive(isEquipPanel);
        oneEquipEssence.Node.Parent!.SetActive(!isEquipPanel);
        resovleBtn.Node.SetActive(!isEquipPanel && !isOn);
        riseBtn.Node.SetActive(!isEquipPanel && !isOn);
        batchResolveBtn.Node.SetActive(isOn);
        resolveHint.SetActive(isOn);
        // The marks mean a batch in one mode and a single piece in the other, so they do not carry
        // over. ShowMarked comes last because its sums depend on isResolve.
        marked.Clear();
        ShowMarked();
    }

    private void ResolveBatch()
    {
        if (marked.Count > 0)
        {
            Sfx.Play("topcoin.mp3");
            // The yield is summed before Resolve raises TotalEquipEssence, since the Relist that
            // follows drops the resolved pieces from marked. A piece with 10 essence at level 3,
            // where the next level costs 5, yields 10 + 5 * 2 = 20.
            Peripherals.Resolve([.. marked], marked.Sum(Peripherals.BatchYield));
        }
    }

    private void AskIfWornByAnother(EquipObjArgs piece)
    {
        if (m_HeroInfo is { } hero && piece.isEquiping && piece.heroId != EquipObjArgs.Nobody && piece.heroId != hero.oneIndex)
        {
            // The list goes along so that the dialog can send it back with EquipRefreshList, which
            // makes this panel relist.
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

        // The hero's old piece is freed before a free one takes its place; with both worn,
        // WornByHero would return whichever comes first in the list.
        if (!piece.isEquiping && WornByHero is { } old)
        {
            Peripherals.SetWearer(old, null);
        }

        Peripherals.SetWearer(piece, m_HeroInfo);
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
