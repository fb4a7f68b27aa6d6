/*
 * Loads the training cost rows through SingleListTable and hands them out by position.
 */
namespace Torvane;

/// <summary>The costs of training, step by step.</summary>
public sealed class TrainingConfgMag()
    : SingleListTable<TrainingConfgMag, TrainingConfgData>("OtherData/训练花费.csv", cells => new(cells))
{
    public List<string[]> AITable => TheMainData;

    public List<TrainingConfgData> trainingConfgDatas => theMainNumericalConfgs;

    /// <summary>
    /// The first line is dropped even if its first cell is a number.
    /// </summary>
    protected override int SkippedLines => 1;

    public TrainingConfgData GetDataByIndex(int index) => trainingConfgDatas[index];
}
