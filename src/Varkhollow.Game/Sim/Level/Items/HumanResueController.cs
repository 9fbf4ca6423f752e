/*
 * Drives the hostage's animation, facing and voice from what the caller passes to UpdateState. One
 * timer paces both screams and calls for help, and it runs faster as danger grows. A running wave
 * or transition comes first, then an attack, and Fret handles everything else. Scream and
 * CallForHelp both restart the timer and silence each other's sound.
 */
namespace Varkhollow.Game;

/// <summary>The hostage, who frets, waves, calls for help and screams as the danger comes and goes.</summary>
public sealed class HumanResueController : Component
{
    const string ActionIndex = "ActionIndex";
    const float MostHurried = 5, TurnSpeed = 5;

    public Gender gender;
    public float timeWaitForPlayHelpSound = 10;

    Animator animator = null!;
    float health = 100, timerPlayHelpSound;

    /// <summary>
    /// The values are sent to the animator as numbers, Idle 0 to Wave 3, so the order must match
    /// its ActionIndex conditions.
    /// </summary>
    enum Act { Idle, Worried, Cower, Wave }

    public bool TimeOutPlaySound => timerPlayHelpSound >= timeWaitForPlayHelpSound;

    /// <param name="NearestZombie">A zombie that is upon the hostage, or the zero vector.</param>
    public void UpdateState(float health, int dangarRate, bool PlayerIsNear, Vector3 NearestZombie)
    {
        bool isAttacked = NearestZombie != Vector3.Zero;
        // The lower bound of 1 keeps the timer moving without danger. A wait of 10 takes 10
        // seconds then, about 3.3 at a danger of 3, and 2 under attack.
        timerPlayHelpSound += Clock.Delta * (isAttacked ? MostHurried : Math.Clamp(dangarRate, 1, MostHurried));

        // Neither this branch nor the attack branch stores the new health, so a wound taken
        // meanwhile is noticed by the next Fret.
        if (animator.Layers[0] is { Tag: "HelpWaving" } or { InTransition: true })
            TurnToward(PlayerManager.instance.GetPlayerControllerPosition);
        else if (isAttacked)
        {
            Show(Act.Cower);
            TurnToward(NearestZombie);
            if (TimeOutPlaySound) Scream();
        }
        else Fret(health, dangarRate > 0, PlayerIsNear);
    }

    /// <summary>
    /// Starting at 80 percent makes the first call come early: after 2 seconds of a 10 second wait
    /// when there is no danger.
    /// </summary>
    protected override void OnCreate() =>
        (animator, timerPlayHelpSound) = (Owner.Get<Animator>(), 0.8f * timeWaitForPlayHelpSound);

    void Fret(float healthNow, bool inDanger, bool playerIsNear)
    {
        // The act is chosen before the timer is reset below. A nearby player can therefore still
        // be waved at, but TimeOutPlaySound is read again afterwards and no call is heard.
        Act act = inDanger ? Act.Worried : TimeOutPlaySound ? Act.Wave : Act.Idle;
        Show(act);
        if (playerIsNear) timerPlayHelpSound = 0;
        if (playerIsNear && act == Act.Idle) StopScream();

        // Any difference from the last stored health brings a scream at once, without waiting for
        // the timer.
        if (healthNow != health || (TimeOutPlaySound && inDanger)) Scream();
        else if (TimeOutPlaySound) CallForHelp();
        health = healthNow;
    }

    void Show(Act act) => animator.SetInteger(ActionIndex, (int)act);

    /// <summary>
    /// Dropping the height keeps the hostage upright. The turn eases out: a frame of 0.02 seconds
    /// covers a tenth of what remains.
    /// </summary>
    void TurnToward(Vector3 point) =>
        Owner.Rotation =
            Quaternion.Lerp(Owner.Rotation, Turn.Look((point - Owner.Position).AtHeight(0)), TurnSpeed * Clock.Delta);

    void Scream()
    {
        timerPlayHelpSound = 0;
        if (gender == Gender.male)
        {
            AudioManager.Instance.StopMaleHelp();
            AudioManager.Instance.PlayMaleScream(Vector3.Zero, 1, loop: false, randomSpeed: false, priority: 128);
        }
        else
        {
            AudioManager.Instance.StopFemaleHelp();
            AudioManager.Instance.PlayFemaleScream(Vector3.Zero, 1, loop: false, randomSpeed: false, priority: 128);
        }
    }

    void CallForHelp()
    {
        timerPlayHelpSound = 0;
        StopScream();
        if (gender == Gender.male)
            AudioManager.Instance.PlayMaleHelp(Vector3.Zero, 1, loop: false, randomSpeed: false, priority: 128);
        else AudioManager.Instance.PlayFemaleHelp(Vector3.Zero, 1, loop: false, randomSpeed: false, priority: 128);
    }

    void StopScream()
    {
        if (gender == Gender.male) AudioManager.Instance.StopMaleScream();
        else AudioManager.Instance.StopFemaleScream();
    }
}
