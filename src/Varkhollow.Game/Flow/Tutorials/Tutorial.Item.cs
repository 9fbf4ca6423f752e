namespace Varkhollow.Game;

/// <summary>What ends a step: its time running out, or a click on its button.</summary>
public enum TutorialEndAction { EndLifeTime, ClickButton }

/// <summary>What a step does for the player when it ends, since the copy that was clicked does nothing itself.</summary>
public enum TutorialClickStaticAction
{
    None, OpenWeaponExplor, SelectGunFromExplor, FinalSelectWeapon, OpenCharacterList, SelectAcharacter,
    OpenMissionMenu, SelectLevel, StartGameButton,
}

public sealed partial class Tutorial
{
    /// <summary>One step: a message, with either a hint to look at or a button to click.</summary>
    public sealed class Item
    {
        public string name = "";
        public TittleAndDescription tittleAndDescription = new();
        public TutorialEndAction endAction;
        public TutorialClickStaticAction tutorialClickStaticAction;
        public required SceneObject itemObject;

        /// <summary>The message's height above the middle of the screen.</summary>
        public float textBoxYPos;

        /// <summary>Both are counted from the moment the step's turn comes.</summary>
        public float delayForShow, lifeTimeShow;

        /// <summary>Whether the real button is lifted over the dimming, and used up, instead of a copy.</summary>
        public bool IsForce;

        public bool isDone;

        [NotAuthored] public Action? endCallBack;

        Button? button;
        SceneObject? buttonOrginalParent;
        bool isClicked, isHeldBack;

        /// <summary>Whether the object to point at has been destroyed.</summary>
        public bool IsOrphan => !itemObject.Exists();

        bool HasButton => endAction == TutorialEndAction.ClickButton;

        /// <summary>Hides the object until the step's turn comes.</summary>
        public void Prepare()
        {
            if (isDone) return;
            (isHeldBack, itemObject.Active) = (HasButton && itemObject.Active, false);
        }

        /// <summary>Gives back a control that was hidden for a step that will not come after all.</summary>
        public void Restore()
        {
            if (isHeldBack) itemObject.Active = true;
            isHeldBack = false;
        }

        public void Show()
        {
            if (isDone) return;

            UiHelper.Instance.ShowCustomMessageTutorial(lifeTimeShow, tittleAndDescription.GetDescription(), textBoxYPos);
            (itemObject.Active, isHeldBack, isClicked) = (true, false, false);
            if (HasButton) copyButton();
        }

        public void OnClickItem()
        {
            isClicked = true;
            EndShow(haveEndAction: false);
        }

        public void EndShow(bool haveEndAction)
        {
            if (isDone) return;
            if (!isClicked && !haveEndAction && button.Exists())
            {
                button.Click();
                return;
            }

            isDone = true;
            TakeDown();
            if (IsOrphan) return;

            (Action? callback, endCallBack) = (endCallBack, null);
            callback?.Invoke();
            RunStaticAction();
        }

        public void Stop()
        {
            if (IsForce && button is not null) PutBack(button);
            TakeDown();
            Restore();
            UiHelper.Instance.HideMessage();
            isDone = false;
        }

        void copyButton()
        {
            Log.Info("Name " + name);
            TutorialManager layer = TutorialManager.Instance;
            SceneObject laid = IsForce ? Lift(layer.ForceContentRoot) : UItutorialItem.CopyOver(itemObject, layer.Root);
            button = laid.Get<Button>();

            // A card may carry a smaller button, which would otherwise swallow the click.
            foreach (SceneObject part in laid.Tree())
                if (part.Find<Button>() is { } clickable) clickable.Clicked += OnClickItem;
            layer.Spotlight(laid);
        }

        SceneObject Lift(SceneObject layer)
        {
            Placement place = Layout.Of(itemObject);
            buttonOrginalParent = itemObject.Parent;
            itemObject.SetParent(layer);
            Layout.Cover(itemObject, place);
            return itemObject;
        }

        void TakeDown()
        {
            if (!HasButton) itemObject.Active = false;
            button?.Owner.Destroy();
            button = null;
            TutorialManager.Instance.Spotlight(null);
        }

        void PutBack(Button lifted)
        {
            lifted.Clicked -= OnClickItem;
            lifted.Owner.SetParent(buttonOrginalParent);
            lifted.Owner.Get<Widget>().At = Vector2.Zero;
            button = null;
        }

        void RunStaticAction()
        {
            UIManager pages = UIManager.Instance;
            switch (tutorialClickStaticAction)
            {
                case TutorialClickStaticAction.OpenWeaponExplor: pages.ShowGunMenu(true); break;
                case TutorialClickStaticAction.SelectGunFromExplor: itemObject.Get<UIItemGunExplor>().OnClick(); break;
                case TutorialClickStaticAction.OpenMissionMenu: pages.ShowMenuMissions(true); break;
                case TutorialClickStaticAction.StartGameButton: pages.MainMenu.BtnStartGameClick(); break;
                case TutorialClickStaticAction.SelectLevel:
                    itemObject.Get<UILevelItem>().OnClick();
                    pages.ShowMainMenu(true);
                    break;
            }
        }
    }
}
