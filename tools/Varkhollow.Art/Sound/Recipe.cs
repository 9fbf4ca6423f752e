namespace Varkhollow.Art.Sound;

/// <summary>How the clips of one sound event are made.</summary>
/// <param name="Decibels">The loudness. The game plays every clip as it is, so what sounds often is kept low here.</param>
sealed record Recipe(string Event, int Takes, double Decibels, Func<Take, Signal> Make)
{
    const double Moment = 0.2;

    /// <summary>Whether the exact length matters, so that silence is not trimmed.</summary>
    public bool KeepsLength { get; init; }

    public Signal Record(int number)
    {
        Signal sound = Make(new Take(Event, number));
        if (!KeepsLength) sound = sound.HighPass(28).Trimmed();
        return (sound * sound.GainTo(Decibels, Moment)).UnderCeiling();
    }
}
