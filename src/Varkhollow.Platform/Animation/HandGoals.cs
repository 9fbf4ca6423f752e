namespace Varkhollow.Platform;

/// <summary>Bends an arm, the two bones above a hand, so that the hand meets a goal.</summary>
public static class HandGoals
{
    // A dead straight arm would leave the elbow nowhere to point.
    const float Slack = 0.005f;

    /// <summary>A hand that does not take its goal's rotation keeps its own, or points at a goal that it cannot reach.</summary>
    public static void Reach(this Posture posture, string handBone, SceneObject goal, bool takeRotation)
    {
        int hand = posture.IndexOf(handBone);
        Vector3 target = posture.Owner.ToLocal(goal.Position);
        Quaternion rotation = posture[hand].Rotation;
        bool reached = Bend(posture, hand, target);

        if (takeRotation) rotation = Quaternion.Conjugate(posture.Owner.Rotation) * goal.Rotation;
        else if (!reached) rotation = Turn.Look(target - posture[hand].Position);
        posture.Orient(hand, rotation);
    }

    static bool Bend(Posture posture, int hand, Vector3 target)
    {
        int forearm = posture.ParentOf(hand), arm = posture.ParentOf(forearm);
        Vector3 shoulder = posture[arm].Position, elbow = posture[forearm].Position, wrist = posture[hand].Position;
        float upper = Vector3.Distance(shoulder, elbow), lower = Vector3.Distance(elbow, wrist);
        float distance = Vector3.Distance(shoulder, target);
        if (distance < Slack) return true;

        float span = Math.Clamp(distance, MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        Vector3 along = (target - shoulder) / distance;
        Vector3 bend = Posture.Arc(wrist - shoulder, along).Rotate(elbow - shoulder);
        Vector3 aside = bend - along * Vector3.Dot(bend, along);
        aside = aside.LengthSquared() > 1e-8f ? Vector3.Normalize(aside) : -Turn.Look(along).Up();
        float ahead = (upper * upper - lower * lower + span * span) / (2 * span);
        Vector3 newElbow = shoulder + along * ahead + aside * MathF.Sqrt(MathF.Max(0, upper * upper - ahead * ahead));

        posture.Swing(arm, Posture.Arc(elbow - shoulder, newElbow - shoulder));
        posture.Swing(forearm, Posture.Arc(posture[hand].Position - newElbow, shoulder + along * span - newElbow));
        return distance <= upper + lower;
    }
}
