namespace Torvane;

/// <summary>The place of a flying-coins effect that the game does not show: its request does nothing.</summary>
public class GetCoinAnddDaimondAnim : Component
{
    public bool IfShowNumAnim;
    public List<Node> daimondList = [];
    public List<Node> coinList = [];

    public void GetCoinsAnim(Vector3 start, int count, Node coinRoot, Node targetRoot, Node numRoot)
    {
    }
}
