/*
 * Shows a special zombie in the scene by copying its entity's pose, state and health onto a model.
 * AIControllerSystem creates the visual and then calls SetPosition, SetTriggerAnimation and
 * ShowHealth on it in every update. Init starts the dissolve and picks a walk; this class does not
 * call it itself, so the subclasses do so from OnStart.
 */
namespace Varkhollow.Game;

/// <summary>The scene visual of a special zombie: a skinned model that follows its entity.</summary>
public class MonoAIControllerRefrence : Component
{
    const string MoveTriggerName = "Move", StopTriggerName = "Stop", AttackTriggerName = "Attack", CullTriggerName = "Cull";
    const string MoveIndexName = "MoveIndex", Dissolve = "_Dissolve";
    const float DissolveSpeed = 0.6f;

    public required Animator animator;
    public required SceneObject thisTransfom;

    /// <summary>What dissolves in; none is there at once.</summary>
    public ModelRenderer? meshRenderer;

    /// <summary>How many walks there are to choose from.</summary>
    public int maxMoveIndex;

    ItemSignController? signController;

    public virtual void Init()
    {
        if (meshRenderer is not null) Run(Dissover(meshRenderer.OwnMaterial()));
        if (maxMoveIndex > 0) animator.SetInteger(MoveIndexName, Dice.Whole(0, maxMoveIndex));
    }

    public virtual void SetTriggerAnimation(string AnimationName) => animator.SetTrigger(AnimationName);

    public virtual void SetTriggerAnimation(AiState state)
    {
        // The states moveAttack and none have no case, so they fire no trigger and leave the
        // animator as it is.
        switch (state)
        {
            case AiState.Move: SetTriggerAnimation(MoveTriggerName); break;
            case AiState.Idle: SetTriggerAnimation(StopTriggerName); break;
            case AiState.Attack: SetTriggerAnimation(AttackTriggerName); break;
            case AiState.Call: SetTriggerAnimation(CullTriggerName); break;
            // Death plays no clip here. AIControllerSystem tests Exists before it uses a visual,
            // because the entity can outlive it.
            case AiState.Die: Owner.Destroy(); break;
        }
    }

    public virtual void SetPosition(Vector3 pos, Quaternion rot) => (thisTransfom.Position, thisTransfom.Rotation) = (pos, rot);

    public virtual void SetDie() => thisTransfom.Destroy();

    public virtual void Clear() => thisTransfom.Destroy();

    public void SetSignController(ItemSignController signController)
    {
        this.signController = signController;
        Log.Info("SetSignController");
    }

    /// <summary>
    /// Does nothing until SetSignController has supplied a sign.
    /// </summary>
    public void ShowHealth(float value) => signController?.SetFillValue(value);

    static IEnumerable<Wait> Dissover(Material material)
    {
        for (float value = 0; value < 1; value += DissolveSpeed * Clock.Delta)
        {
            material.Numbers[Dissolve] = value;
            yield return Wait.NextFrame;
        }
        // The loop ends before it writes a value of 1 or more. With steps of 0.06 the last value
        // written is 0.96, so the end value is set here.
        material.Numbers[Dissolve] = 1;
    }
}
