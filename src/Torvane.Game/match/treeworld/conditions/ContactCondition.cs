namespace Torvane;

/// <summary>A condition about what a unit touches, and where it stands towards its towers.</summary>
public abstract class ContactCondition : ConditionTask
{
    public string tag = "";
    public TreeVariable<List<Node>> collidedSceneObject = new([]);
    public SharedCamp camp = new();
    public SharedIsCreeps sharedIsCreeps = new();
    public SharedProfessional sharedProfessional = new();
    public TreeVariable<bool> OutOfTheTowerAtTheFront = new(), IsUnderFrontTower = new(), IsUnderTower = new();

    public override void Reset() => tag = "";
}
