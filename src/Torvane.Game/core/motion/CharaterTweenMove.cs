namespace Torvane;

/// <summary>Walks a character controller towards a point in a given time.</summary>
public class CharaterTweenMove : Component
{
    private CharacterController? mCharacterController;

    public Vector3 FrameMoveSpeed { get; private set; }

    /// <summary>The fixed steps still to run, counting down to 0 inclusive.</summary>
    public int FrameNum { get; private set; }

    public static void Begin(CharacterController controller, Vector3 target, float time) =>
        controller.Node.GetOrAdd<CharaterTweenMove>().BeginMove(controller, target, time);

    public void BeginMove(CharacterController controller, Vector3 target, float time)
    {
        mCharacterController = controller;
        FrameNum = (int)(time / Time.FixedDelta);
        FrameMoveSpeed = (target - Node.Position) / Time.FixedDelta / Math.Max(FrameNum, 1);
    }

    protected override void OnFixedStep()
    {
        if (FrameNum >= 0 && mCharacterController.IsAlive())
        {
            mCharacterController.SimpleMove(FrameMoveSpeed);
            FrameNum--;
        }
    }
}
