namespace Torvane;

/// <summary>
/// On a mascot of a screen: it steps out of sight while a guide is under way, so that the guide's own cat is the only one on
/// screen. It leaves the node's active state to the screen and only switches the drawing of what it hid.
/// </summary>
public sealed class GivesWayToGuide : Component
{
    private readonly List<Graphic> hidden = [];

    /// <summary>The guide's own mascots carry it too, through the same templates.</summary>
    private bool isGuides;

    protected override void OnStarted() => isGuides = Node.GetInParents<UIGuide>() is not null;

    protected override void OnLateFrame()
    {
        if (isGuides)
        {
            return;
        }

        if (UIGuide.IsGuiding)
        {
            // Again each frame: the screen may show a part of the mascot that was hidden, such as its speech bubble.
            foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic.Enabled))
            {
                graphic.Enabled = false;
                hidden.Add(graphic);
            }
        }
        else if (hidden.Count > 0)
        {
            hidden.Where(graphic => graphic.IsAlive()).ToList().ForEach(graphic => graphic.Enabled = true);
            hidden.Clear();
        }
    }

    protected override void OnDisabled()
    {
        // A screen that hides the mascot itself gets it back whole.
        hidden.Where(graphic => graphic.IsAlive()).ToList().ForEach(graphic => graphic.Enabled = true);
        hidden.Clear();
    }
}
