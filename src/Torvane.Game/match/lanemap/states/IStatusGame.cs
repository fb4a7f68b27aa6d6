namespace Torvane;

/// <summary>One state of one lane-map unit.</summary>
public interface IStatusGame
{
    void OnEnter(AllAttribute character);

    void OnUpdate(AllAttribute character)
    {
    }

    void OnExit(AllAttribute character)
    {
    }
}
