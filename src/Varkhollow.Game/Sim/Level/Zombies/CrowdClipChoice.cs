/*
 * Chooses move and death clips for crowd zombies by random draws and starts them on each zombie's
 * CrowdPlayer. AIControllerSystem calls Animation before the jobs, so a MoveSpeed written here is
 * there when SetStateJob picks the walking speed. A zombie without a move clip is passed over
 * until a draw succeeds, and a dying one gets its death clip before anything else may run.
 */
namespace Varkhollow.Game;

/// <summary>Gives each crowd zombie a clip. A Normal or a burning zombie then walks as fast as its clip does.</summary>
sealed class CrowdClipChoice
{
    // A zombie that is knocked back flails at the difference between this and its own speed.
    const float FlailSpeed = 5;

    int PrecomputedFireAnimID = -1;

    public void Animation(World world)
    {
        ReadOnlySpan<CrowdClip> clips = world.CrowdClips;
        if (clips.IsEmpty) return;
        // The index of the fastest clip is worked out once and kept, so it relies on the clips
        // staying in the same order.
        if (PrecomputedFireAnimID < 0)
            PrecomputedFireAnimID = clips.ToArray().Index().MaxBy(clip => clip.Item.BaseMoveSpeed).Index;

        foreach (Table zombies in world.Query<AIComponent, AISpecialParametersComponent, CrowdPlayer>().Tables)
        {
            Span<AIComponent> minds = zombies.Column<AIComponent>();
            Span<AISpecialParametersComponent> kinds = zombies.Column<AISpecialParametersComponent>();
            Span<CrowdPlayer> players = zombies.Column<CrowdPlayer>();
            for (int i = 0; i < minds.Length; i++)
            {
                ref AIComponent ai = ref minds[i];
                if (ai.moveAnimationID < 0 && !DrawMoveClip(ref ai, kinds[i].MaxMoveSpeed, clips)) continue;
                if (ai.State == AiState.Die && !DrawDeathClip(ref ai, ref players[i], clips)) continue;
                if (ai.Type == AIType.NormalZombie) RunMoveClip(ref ai, kinds[i], ref players[i], clips);
            }
        }
    }

    /// <summary>One draw a frame, until a clip fits.</summary>
    bool DrawMoveClip(ref AIComponent ai, float maxMoveSpeed, ReadOnlySpan<CrowdClip> clips)
    {
        int drawn = Dice.Whole(0, clips.Length);
        CrowdClip fire = clips[PrecomputedFireAnimID], clip = clips[drawn];
        (ai.moveAnimationID_Fire, ai.MoveSpeed_Fire, ai.AnimationSpeed_Fire) =
            (PrecomputedFireAnimID, fire.BaseMoveSpeed, fire.BaseSpeed);
        // With a limit of 2, a move clip of speed 2 is accepted and one of 2.5 is refused. The
        // burning clip above is stored either way.
        if (clip.Type != CrowdClipType.Move || clip.BaseMoveSpeed > maxMoveSpeed) return false;

        (ai.moveAnimationID, ai.AnimationSpeed) = (drawn, clip.BaseSpeed);
        return true;
    }

    static bool DrawDeathClip(ref AIComponent ai, ref CrowdPlayer player, ReadOnlySpan<CrowdClip> clips)
    {
        // An id above 0 means the death clip is already chosen. Returning false makes the caller
        // skip RunMoveClip, which would otherwise start a clip over it.
        if (ai.dieAnimationID > 0) return false;
        int drawn = Dice.Whole(0, clips.Length);
        if (clips[drawn].Type != CrowdClipType.Death) return false;

        // The move id changes too, because the caller goes on to RunMoveClip in this same update,
        // and a Normal zombie would go back to its walk there.
        ai.moveAnimationID = ai.dieAnimationID = drawn;
        player.Run(clips[drawn], 1);
        return true;
    }

    static void RunMoveClip(
        ref AIComponent ai, in AISpecialParametersComponent kind, ref CrowdPlayer player, ReadOnlySpan<CrowdClip> clips)
    {
        if (kind.Archetype == AI_Archetype.Normal)
        {
            // This reads MoveSpeed before it is overwritten below. At a MoveSpeed of 1.2, a
            // knocked-back zombie plays its clip at 3.8.
            float speed = ai.HitBulletDelayTime > 0 ? MathF.Abs(FlailSpeed - ai.MoveSpeed) : ai.AnimationSpeed;
            CrowdClip clip = clips[ai.moveAnimationID];
            ai.MoveSpeed = clip.BaseMoveSpeed;
            // A playing speed of 0 holds a frozen zombie in its pose.
            player.Run(clip, ai.FreezTime > 0 ? 0 : speed);
        }
        else if (kind.IsBurning)
        {
            player.Run(clips[ai.moveAnimationID_Fire], ai.AnimationSpeed_Fire);
            ai.MoveSpeed = ai.MoveSpeed_Fire;
        }
    }
}
