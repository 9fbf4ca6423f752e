/*
 * Creates the buttons of the call-in powers and animates the arrival of each. ActiveForceButton
 * makes the real button in the contact container, remembers it by power type, dresses the shared
 * showButton to match and starts FlyTo, which moves showButton from the centre to the real one.
 * SetFillValue later finds the remembered button by its type. As there is one showButton, only one
 * flight may run at a time.
 */
namespace Varkhollow.Game;

public sealed partial class HUD_Manager
{
    /// <summary>The buttons of the call-in powers. A new one swells in the middle of the screen and flies to its place.</summary>
    public sealed class Force
    {
        /// <summary>
        /// SwollenScale lies just under SwellScale, so the swelling ends shortly before the scale
        /// settles on its target.
        /// </summary>
        const float SwellScale = 2, SwollenScale = 1.9f, SwellSpeed = 4, ShrinkSpeed = 50, Arrived = 0.1f;

        // Fifty world units a second, at 36 canvas units to each.
        const float FlightSpeed = 50 * 36;

        public required Template<UIForceButton> UIForceButtonPrefab;
        public required UIForceButton showButton;
        public required SceneObject contact;
        public required Sprite airForceIcon, artilleryIcon, deroneIcon;

        /// <summary>
        /// The latest flight, kept so that a new one can stop it before both move showButton.
        /// </summary>
        Routine? flyIn;

        public UIForceButton? AirForce { get; private set; }
        public UIForceButton? ArtilleryForce { get; private set; }
        public UIForceButton? DeroneForce { get; private set; }

        /// <summary>
        /// Adds a button for a power and sends showButton flying to it. A second button of the same
        /// type takes over the property, and the earlier one stays in the container until it is
        /// destroyed or cleared.
        /// </summary>
        public void ActiveForceButton(PowerType powerType, bool tutorialPass)
        {
            UIForceButton button = UIForceButtonPrefab.Create(contact);
            button.Owner.Name = powerType.ToString();
            Sprite? icon = null;
            switch (powerType)
            {
                case PowerType.deron: (DeroneForce, icon) = (button, deroneIcon); break;
                case PowerType.Artillery: (ArtilleryForce, icon) = (button, artilleryIcon); break;
                case PowerType.AirForce: (AirForce, icon) = (button, airForceIcon); break;
            }
            button.Init(icon, powerType);
            showButton.Init(icon, powerType);

            // The tutorial uses up the button that it teaches, so it is given the means to make another.
            Tutorial lesson = TutorialManager.Instance.FirstLevelTutorials;
            // The callback passes tutorialPass as true, so the replacement button is not handed to
            // the lesson again, which would repeat without end.
            if (powerType == PowerType.deron && !tutorialPass)
                lesson.AddDeronItem(button.button, () => ActiveForceButton(powerType, tutorialPass: true));

            flyIn?.Stop();
            flyIn = instance.Run(FlyTo(button.Owner));
        }

        public void SetFillValue(PowerType powerType, float value)
        {
            UIForceButton? button = powerType switch
            {
                PowerType.deron => DeroneForce,
                PowerType.Artillery => ArtilleryForce,
                PowerType.AirForce => AirForce,
                _ => null,
            };
            // The properties are not reset by Clear, so a button may be gone while its property
            // still refers to it. Such a button, or a power without one, is passed over.
            if (button.Exists()) button.SetFillValue(value);
        }

        public void Clear()
        {
            new Clear().ClearChilds(contact);
            // A flight that was stopped midway never reaches its own last line, so showButton has
            // to be hidden here.
            showButton.Owner.Active = false;
        }

        IEnumerable<Wait> FlyTo(SceneObject button)
        {
            // Resets everything that an interrupted flight may have left, so each flight begins at
            // the centre with no size.
            SceneObject flyer = showButton.Owner;
            (flyer.LocalPosition, flyer.LocalScale, flyer.Active) = (Vector3.Zero, Vector3.Zero, true);
            while (flyer.LocalScale.X < SwollenScale)
            {
                flyer.LocalScale = Maths.MoveTowards(flyer.LocalScale, new Vector3(SwellScale), SwellSpeed * Clock.Delta);
                yield return Wait.NextFrame;
            }

            // The goal is worked out anew each frame, so the flight follows a button that the
            // layout moves. It ends early if the button is no longer shown.
            while (button.IsShown && Vector3.Distance(flyer.LocalPosition, Goal()) >= Arrived)
            {
                // At 1800 units a second, a frame of 0.02 s covers 36 units.
                flyer.LocalPosition = Maths.MoveTowards(flyer.LocalPosition, Goal(), FlightSpeed * Clock.Delta);
                flyer.LocalScale = Maths.MoveTowards(flyer.LocalScale, button.LocalScale, ShrinkSpeed * Clock.Delta);
                yield return Wait.NextFrame;
            }
            flyer.Active = false;

            // Expresses the button's middle in the layout of showButton's parent, then flips Y
            // because the layout and LocalPosition count it in opposite directions. showButton
            // must therefore have a parent.
            Vector3 Goal() => new(Layout.Of(flyer.Parent!).ToLocal(Layout.Of(button).Middle) * new Vector2(1, -1), 0);
        }
    }
}
