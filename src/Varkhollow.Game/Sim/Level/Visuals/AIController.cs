/*
 * Plays a boss's clips by firing animator triggers, and keeps one particle effect for the hand
 * that attacks. SetAttackAnimation only fires its trigger: IsAttack turns true when
 * EventActiveVFXAttack starts the effect. CancelAttack stops the effect and clears that flag, and
 * moving, dying and EventDeactiveVFXAttack all end an attack through it.
 */
namespace Varkhollow.Game;

/// <summary>The visual of a boss that fights with its hands, with an effect in one of them while it attacks.</summary>
public sealed class AIController : Component
{
    const string Moving = "Moving", Idle = "Idle", Attack = "Attack", Die = "Die";
    const float CorpseTime = 5;

    public Animator? animator;
    public HitType hitType;
    public float attackAtTime = 2, attackStartDistance = 10, maxDisFollwing = 2, hitRadius = 2.5f;
    public required SceneObject rightHand, leftHand;
    public required Template<ParticleEffect> AttackParticlePrefab;
    public bool attackParticleShowInRightHand, EndAttack;

    ParticleEffect? attackParticle;
    bool inAttack;

    public HitType getHitType => hitType;
    public float GetAttackAtTime => attackAtTime;
    public float GetAttackStartDistance => attackStartDistance;
    public float GetMaxDisFollwing => maxDisFollwing;
    public float GetHitRadius => hitRadius;
    public Vector3 GetLeftHandPosition => leftHand.Position;
    public Vector3 GetRightHandPosition => rightHand.Position;
    public Vector3 GetCurrentHandPosition => AttackingHand.Position;
    public bool IsAttack => inAttack;

    Animator Body => animator ??= Owner.Get<Animator>();
    SceneObject AttackingHand => attackParticleShowInRightHand ? rightHand : leftHand;

    public void SetMoveAnimation()
    {
        Body.SetTrigger(Moving);
        CancelAttack();
    }

    public void SetIdleAnimation() => Body.SetTrigger(Idle);

    public void SetAttackAnimation() => Body.SetTrigger(Attack);

    public void SetDieAnimation()
    {
        Body.SetTrigger(Die);
        CancelAttack();
        // The check keeps a repeated call from adding a second DestroyController.
        if (Owner.Find<DestroyController>() is null) Owner.Add(new DestroyController { destroyTime = CorpseTime });
    }

    public void CancelAttack()
    {
        attackParticle?.Stop();
        inAttack = false;
    }

    /// <summary>
    /// True only while layer 0 is still in the Attack state with its progress at 1 or more, so it
    /// turns false again once the animator has moved on.
    /// </summary>
    public bool EndAnimationAttack() => Body.Layers[0] is { StateName: Attack, Progress: >= 1 };

    public void EventActiveVFXAttack()
    {
        // Created at the first attack and then reused, so the effect belongs to the hand that was
        // chosen at that moment.
        attackParticle ??= AttackParticlePrefab.Create(AttackingHand);
        inAttack = true;
        attackParticle.Play();
    }

    public void EventDeactiveVFXAttack() => CancelAttack();
}
