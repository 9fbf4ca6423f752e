/*
 * Tallies one try at a level: Campaign creates it once the level is live, feeds it through Observe
 * at each look, sets the outcome, offers and coins itself, and ToString lays it out as a row under
 * Heading.
 */
namespace Varkhollow.Playtest;

/// <summary>What was seen of one try at a level.</summary>
public sealed class Attempt(int level, string weapons)
{
    public const string Heading = "level  outcome  seconds  kills  peak  offers  health  viewers    coins  weapons";

    /// <summary>
    /// Read at construction, so that Kills counts only what this try adds to the running total.
    /// </summary>
    readonly int killsBefore = LiveManager.instance.currentAllKill;
    int viewers, mostViewers, viewersLost;

    public int Level => level;
    public bool Won { get; set; }
    public float Seconds { get; private set; }
    public int Kills { get; private set; }
    public int PeakZombies { get; private set; }
    public int Offers { get; set; }
    public float LeastHealth { get; private set; } = float.MaxValue;
    public int Coins { get; set; }

    public void Observe(HeadlessGame game, float seconds)
    {
        LiveManager stream = LiveManager.instance;
        Seconds += seconds;
        Kills = stream.currentAllKill - killsBefore;
        PeakZombies = Math.Max(PeakZombies, game.ZombieCount);
        LeastHealth = MathF.Min(LeastHealth, PlayerManager.instance.health.health);
        // Must run before the next line overwrites viewers. Looks of 100, 80, 90 and 70 give 40
        // lost and a peak of 100.
        viewersLost += Math.Max(0, viewers - stream.JoinedUser);
        mostViewers = Math.Max(mostViewers, viewers = stream.JoinedUser);
    }

    public override string ToString() =>
        $"{level,5}  {(Won ? "won" : "lost"),-7}  {Seconds,7:0}  {Kills,5}  {PeakZombies,4}  {Offers,6}  {LeastHealth,6:0}  " +
        $"{$"{mostViewers} -{viewersLost}",-9}  {Coins,5}  {weapons}";
}
