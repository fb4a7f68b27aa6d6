namespace Torvane;

/// <summary>A cell of the list of schedules. It hands its row to the card on the same node.</summary>
public class scheduleCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<scheduleObj>().Init(Item<scheduleCellDataArg>());
}
