/*
 * Picks the graphics quality level when the settings load. A saved level is applied as it is;
 * without one, the graphics chip's name is looked up in a table of name fragments, and a chip that
 * is not listed is judged by processor cores and memory. The chosen level lives in
 * Screen.QualityLevel, which is also what Save writes, so once an automatic choice has been saved,
 * later starts reuse it.
 */
namespace Varkhollow.Game;

/// <summary>How much a device can draw. A tier's number is the quality level that it selects.</summary>
public enum DeviceTier { Low, Medium, High }

public sealed partial class DatabaseManager
{
    public sealed partial class Setting
    {
        /// <summary>The graphics quality: the saved one, or until there is one, what suits the device.</summary>
        public sealed class Qualiy : I_DBM
        {
            public const string qualitySettingKey = "_QualityLevel";

            /// <summary>
            /// NotSaved lies outside the tiers' range of 0 to 2, so it cannot be mistaken for a
            /// saved level. Memory is in megabytes.
            /// </summary>
            const int NotSaved = -1, ManyCores = 8, FewCores = 4, MuchMemory = 6000, LittleMemory = 3000;

            /// <summary>
            /// Fragments must be in lower case, because the device's name is lowered before an
            /// ordinal comparison. The first match wins: a name with "642l" already matches "642",
            /// which does no harm as both are Medium. A new fragment that contains one from another
            /// tier has to stand before it.
            /// </summary>
            readonly (string Fragment, DeviceTier Tier)[] gpuDatabase =
            [
                .. Family("adreno (tm) ", DeviceTier.Low, "302", "304", "305", "306", "308", "330", "405", "406", "505", "506",
                    "509", "510", "512", "508", "530", "540", "610", "612"),
                .. Family("adreno (tm) ", DeviceTier.Medium, "616", "618", "620", "630", "640", "642", "642l", "650"),
                .. Family("adreno (tm) ", DeviceTier.High, "660", "662", "670", "680", "685", "690", "730", "740", "750"),
                .. Family("mali-", DeviceTier.Low, "400 mp", "450 mp", "t720 mp2", "t720 mp3", "t760 mp2"),
                .. Family("mali-", DeviceTier.Medium, "t760 mp4", "t880 mp4", "g51 mp2", "g52 mp2", "g52 mp4", "g57 mc2",
                    "g57 mc4", "g68 mc4", "g71 mp2", "g72 mp3", "g76 mp4", "g77 mc2", "g615 mc2", "g710 mc10"),
                .. Family("mali-", DeviceTier.High, "t880 mp12", "g71 mp8", "g72 mp12", "g76 mp12", "g77 mc9", "g78 mp10",
                    "g78 mp24", "g68 mc6", "g610 mc4", "g715 mc2", "g715 mc16", "g720 mc10", "g725 mc10", "g730 mc8"),

                // Drawing on the processor, where a machine with many cores and much memory still plays at Low alone.
                ("llvmpipe", DeviceTier.Low), ("softpipe", DeviceTier.Low), ("microsoft basic render driver", DeviceTier.Low),
            ];

            public void Save() => Preferences.SetInt(qualitySettingKey, Screen.QualityLevel);

            public void Load()
            {
                int saved = Preferences.GetInt(
                    qualitySettingKey, NotSaved, (int)DeviceTier.Low, (int)DeviceTier.High, fallbackMeans: "what suits this machine");
                if (saved == NotSaved) SetAutoQualitySettingAndroid();
                else Screen.QualityLevel = saved;
            }

            /// <summary>
            /// Applies the tier without saving it; that is left to the next Save.
            /// </summary>
            public void SetAutoQualitySettingAndroid()
            {
                HUD_Manager.instance.ShowGPUTextValue($"Cpu Frequency({Device.Hardware.Megahertz})");
                DeviceTier tier = GetDeviceTierByGPU(Device.Hardware.GraphicsName.ToLowerInvariant());
                Screen.QualityLevel = (int)tier;
                Log.Info($"[AutoQuality] Set Quality : {tier}");
            }

            /// <summary>
            /// Expects a name already in lower case. An empty or unlisted name falls through to the
            /// hardware figures.
            /// </summary>
            public DeviceTier GetDeviceTierByGPU(string gpuName)
            {
                foreach ((string fragment, DeviceTier tier) in gpuDatabase)
                    if (gpuName.Contains(fragment, StringComparison.Ordinal)) return tier;

                Log.Info("GPU Info Not Find");
                // High needs both figures, while one poor figure is enough for Low. So 8 cores
                // with 6000 MB is High, 8 cores with 4000 MB is Medium, and 2 cores with 8000 MB
                // is Low. Exactly 4 cores and 3000 MB is still Medium.
                return Device.Hardware switch
                {
                    { Cores: >= ManyCores, MemoryMegabytes: >= MuchMemory } => DeviceTier.High,
                    { Cores: < FewCores } or { MemoryMegabytes: < LittleMemory } => DeviceTier.Low,
                    _ => DeviceTier.Medium,
                };
            }

            /// <summary>
            /// Joins maker and model with nothing between them, so the maker's text must bring its
            /// own space or hyphen: "mali-" and "g78 mp24" make "mali-g78 mp24".
            /// </summary>
            static IEnumerable<(string, DeviceTier)> Family(string maker, DeviceTier tier, params string[] models) =>
                models.Select(model => (maker + model, tier));
        }
    }
}
