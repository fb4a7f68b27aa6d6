namespace Torvane;

/// <summary>Lets Android's back key dismiss the node that carries it.</summary>
public class GameExitManager : Component
{
    public static bool isOpen;

    protected override void OnFrame()
    {
        if (OperatingSystem.IsAndroid() && Keyboard.WentDown(Key.Escape))
        {
            Node.Destroy();
        }
    }
}
