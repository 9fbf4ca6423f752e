/*
 * Counts wins, kills and seconds played, and turns them into experience on demand, so the
 * experience itself is not saved. SetStartSession notes the clock and the experience so far, and
 * CalcSessionTime later adds the elapsed time to the total. The three counters are what Save and
 * Load carry over between runs.
 */
namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>Wins, kills and time played, and the experience that they add up to.</summary>
    public sealed class Skill : I_DBM
    {
        const string WinsKey = "_AllLevelDone", KillsKey = "_TotalKill", TimeKey = "_TotalSessionTime";

        public float XP_PER_KILL = 0.1f, XP_PER_MINUTE = 1, XP_PER_LEVELDOWN = 500;

        /// <summary>A level won twice counts twice.</summary>
        public int allLevelDone { get; private set; }

        public int TotalKill { get; private set; }
        public float TotalSessionTime { get; private set; }
        public int XP_ValueInStartGame { get; private set; }

        /// <summary>When the running play session began, or 0 while there is none.</summary>
        public float StartPlayTime { get; private set; }

        public int GetAllLevelDone => allLevelDone;
        /// <summary>
        /// The gain since SetStartSession. Time played in the running session is missing from it
        /// until CalcSessionTime has closed that session.
        /// </summary>
        public int CalculateXPInThisLevel => Math.Abs(CalculateXP() - XP_ValueInStartGame);
        public int CalculateLevelCoinReward => Instance.level.GetSelectedLevelBaseCoinReward;

        /// <summary>
        /// Time is kept in seconds, hence the division by 60. With the default rates, 25 kills, 600
        /// seconds and 1 win give 2.5 + 10 + 500 = 512.5, floored to 512.
        /// </summary>
        public int CalculateXP() =>
            (int)MathF.Floor(XP_PER_KILL * TotalKill + TotalSessionTime / 60 * XP_PER_MINUTE + XP_PER_LEVELDOWN * allLevelDone);

        public void AddAllLevelDone()
        {
            allLevelDone++;
            Save();
        }

        /// <summary>
        /// Unlike a win, a kill is only counted in memory and reaches the preferences with the next
        /// Save.
        /// </summary>
        public void AddTotalKill() => TotalKill++;

        public void SetStartSession() => (StartPlayTime, XP_ValueInStartGame) = (Clock.Now, CalculateXP());

        /// <summary>Closes the running play session, if there is one.</summary>
        public void CalcSessionTime()
        {
            // Without this check, a second call would add the whole clock reading, since the start
            // is set back to 0 below.
            if (StartPlayTime == 0) return;

            TotalSessionTime += MathF.Max(0, Clock.Now - StartPlayTime);
            StartPlayTime = 0;
        }

        public void Save()
        {
            Preferences.SetInt(WinsKey, allLevelDone);
            Preferences.SetInt(KillsKey, TotalKill);
            Preferences.SetFloat(TimeKey, TotalSessionTime);
        }

        public void Load()
        {
            allLevelDone = Preferences.GetInt(WinsKey, min: 0);
            TotalKill = Preferences.GetInt(KillsKey, min: 0);
            TotalSessionTime = Preferences.GetFloat(TimeKey, min: 0);
        }
    }
}
