/*
 * SetInit fills the banner from a task and starts the timer that destroys it, so a clone stays up
 * until SetInit has been called.
 */
namespace Torvane;

/// <summary>The banner of a finished training, which removes itself.</summary>
public sealed class ItemFinishTrainFly : MyBehaviourBase
{
    public const string Address = "Training/ItemFinishTrainFly.prefab";

    private const float ShownSeconds = 1.8f;

    public ItemHero m_itemHero = null!;
    public Text m_nameDes = null!;
    public Text m_finishDes = null!;

    public void SetInit(trainTask2Info task)
    {
        m_finishDes.Value = $"{task.m_name}  已完成";
        m_nameDes.Value = task.heroName;
        // The head only displays the trainee here and takes no tap.
        m_itemHero.SetInit(task.hero, canClick: false);
        Tween.After(ShownSeconds, () => Node.Destroy(), this);
    }
}
