/*
 * Drives two gauges of the HUD: the score bar and the player's health. SliderReward splits its
 * work in two: SetSliderValue notes until when the bar should blink, and Blink, called from
 * HUD_Manager.OnUpdate, eases the alpha each frame. Healths must be given the maximum through
 * Init, which builds the row of hearts that LoseHealth then takes from one at a time.
 */
namespace Varkhollow.Game;

public sealed partial class HUD_Manager
{
    /// <summary>The score bar, which fills toward the next upgrade and blinks while it rises.</summary>
    public sealed class SliderReward
    {
        const float BlinkTime = 1, BlinkPace = 8, BlinkFollow = 5, SettleFollow = 2;

        public required Slider slider;
        public required Label txtSliderValue, TxtPercent;
        public required Shape fillImage, fillIcon;

        /// <summary>The bar at rest and at the bottom of a blink. Only their alpha is used.</summary>
        public Color Color_A, Color_B;

        float timeFading;

        public void SetSliderMaxValue(float value) => slider.Max = value;

        public void SetSliderValue(float value, float percent)
        {
            // Compared before the slider takes the new value, or a rise could not be seen. Each
            // further rise restarts the full second of blinking, while a fall leaves the time as
            // it is.
            if (value > slider.Value) timeFading = Clock.Now + BlinkTime;
            if (value != 0) TutorialManager.Instance.pupUpTutorialEvent.ShowEnergySliderTutorial();

            slider.Value = value;
            TxtPercent.Show((int)MathF.Round(percent), whole => $"{whole}%");
            // Both labels show the percentage, so this must follow the line that sets it.
            txtSliderValue.Text = TxtPercent.Text;
        }

        public void Blink()
        {
            bool blinks = Clock.Now < timeFading;
            // The wave is capped at 1, so the goal goes no further than Color_B's alpha; outside a
            // blink it is Color_A's.
            float goal = float.Lerp(Color_A.A, Color_B.A, blinks ? MathF.Min(1, Maths.Triangle(Clock.Now * BlinkPace, 2)) : 0);
            // The share of the remaining way to cover this frame: 5 * 0.02 s = 0.1 while blinking.
            // The cap at 1 keeps a long frame from overshooting the goal.
            float step = MathF.Min(1, (blinks ? BlinkFollow : SettleFollow) * Clock.Delta);
            fillImage.Alpha = fillIcon.Alpha = float.Lerp(fillImage.Alpha, goal, step);
        }
    }

    /// <summary>The player's health, as hearts, a bar and a percentage.</summary>
    public sealed class Healths
    {
        public required Template HeartIconPrefab;
        public required SceneObject rootIconList;
        public required Label txtHealthValue, txtHealthPercent;
        public required Picture IconFill;
        public required UIHealthbar healthbar;
        public required Template<UIDeroneEnergy> deroneEnergySlider;

        readonly List<SceneObject> HeartsIconList = [];

        public Template<UIDeroneEnergy> GetDeroneEnergySlider => deroneEnergySlider;

        public void Init(float maxHealth)
        {
            new Clear().ClearChilds(rootIconList);
            // The list still refers to the icons just cleared from the root, and the loop below
            // counts on it being empty.
            HeartsIconList.Clear();
            while (HeartsIconList.Count < maxHealth) HeartsIconList.Add(HeartIconPrefab.Create(rootIconList));

            txtHealthValue.Text = $"X{maxHealth}";
            // The share is given outright, so Init does not divide by maxHealth.
            Show(maxHealth, maxHealth, share: 1);
        }

        /// <summary>
        /// Needs a maxValue other than 0. With 45 of 60 the share is 0.75, which fills the icon to
        /// 0.75 and reads 75%.
        /// </summary>
        public void SetHealthSlider(float value, float maxValue) => Show(value, maxValue, value / maxValue);

        /// <summary>
        /// Takes one heart and sets the label and the bar to the number left, doing nothing once
        /// they are gone. The percentage and the icon's fill change only through Show.
        /// </summary>
        public void LoseHealth()
        {
            if (HeartsIconList.Count == 0) return;

            HeartsIconList[0].Destroy();
            HeartsIconList.RemoveAt(0);
            txtHealthValue.Text = $"X{HeartsIconList.Count}";
            healthbar.Value = HeartsIconList.Count;
        }

        public void ScaleHealthbar() => healthbar.ScaleHealthbar();

        public void ResrtScaleHealthbar() => healthbar.ResetScale();

        void Show(float value, float maxValue, float share)
        {
            (healthbar.MaxValue, healthbar.Value) = (maxValue, value);
            txtHealthPercent.Text = $"{share * 100:0.#}%";
            IconFill.Fill = share;
        }
    }
}
