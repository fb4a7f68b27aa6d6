/*
 * Parses one line's cells by position, leaving the second and third to GameTools.splitReduce,
 * whose result can be null.
 */
namespace Torvane;

/// <summary>One step of the training costs.</summary>
public sealed class TrainingConfgData(string[] cells)
{
    public int TheNumberOf = int.Parse(cells[0]);
    public reduceArg[]? TheTrainingData = GameTools.splitReduce(cells[1]);
    public reduceArg[]? cost = GameTools.splitReduce(cells[2]);
    public int time = int.Parse(cells[3]);
}
