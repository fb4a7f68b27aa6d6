/*
 * Walks a hero along a path to its target's place, falling back to idle when the target is gone or
 * reached.
 */
namespace Torvane;

/// <summary>A hero walks to where its target stood when it set off.</summary>
public sealed class Player_Walk(PathSeeker seeker) : WalkState(seeker)
{
    private AllAttribute? playerCharacter;

    protected override Vector2? Goal => playerCharacter?.DisplacementOfTheTarget?.Place;

    public override void OnEnter(AllAttribute character)
    {
        // Must precede the base call, which requests the path at once and reads Goal through this
        // field.
        playerCharacter = character;
        base.OnEnter(character);
    }

    public override void OnUpdate(AllAttribute character)
    {
        // A picture below full opacity marks a hero that is fading out, so it goes to its death
        // state instead of walking.
        if (character.picture?.Alpha < 1)
        {
            character.SetStatus(Status.Death);
        }
        else if (character.DisplacementOfTheTarget is null)
        {
            character.SetStatus(Status.Idle);
        }
        else
        {
            base.OnUpdate(character);
        }
    }

    protected override void Arrive(AllAttribute character)
    {
        // A retreating hero that reaches its first goal starts the trip home; one already heading
        // home just goes idle.
        if (character.IsRunning && !character.isBackHomeing)
        {
            character.BackHome();
        }
        else
        {
            character.SetStatus(Status.Idle);
        }
    }
}
