namespace Varkhollow.Game;

/// <summary>Labels are authored in English; this swaps the visible ones by its table whenever a page or a popup opens.</summary>
public sealed partial class UITextLanguage : Component
{
    const string PrefabAddress = "Managers/UITextLanguage";

    public Items[] TextItems = [];
    public SpesialTextFont[] spesialTextFonts = [];
    public Font? FAFont, ENFont;

    public static UITextLanguage Instance => Singletons.GetOrCreate<UITextLanguage>(PrefabAddress);

    public LanguageType SelectLang { get; private set; }

    bool IsFarsi => SelectLang == LanguageType.Farsi;

    LanguageType? logged;

    public void Init()
    {
        SelectLang = DatabaseManager.Instance.setting.language.language;
        Log.Info($"Init SelectLang {SelectLang}");
    }

    public void SetLang(bool value)
    {
        if (!value) return;

        if (IsFarsi) SetFarsiLang();
        else SetEnglishiLang();
    }

    public void SetEnglishiLang() => Swap(LanguageType.English);
    public void SetFarsiLang() => Swap(LanguageType.Farsi);

    /// <summary>Collects the visible labels, and gives them the language's font and alignment.</summary>
    public void FindTexts(out Label[] texts)
    {
        texts = [.. Stage.All<Label>().Where(label => label.Owner.IsShown)];
        foreach (Label label in texts.Where(label => !ThisSpesialFont(label)))
        {
            label.Font = CurrentFont() ?? label.Font;
            SetTextAlignment(label);
        }
    }

    public bool ThisSpesialFont(Label text) => spesialTextFonts.Any(special => special.Text == text);

    protected override void OnCreate()
    {
        Singletons.Register(this);
        Init();
    }

    protected override void OnStart()
    {
        SelectLang = DatabaseManager.Instance.setting.language.language;
        UIManager.Instance.OnOpenAnyMenu += SetLang;
        PopupController.Instance.popUp.OnShowPopUpEvent += SetLang;
        PopupController.Instance.popUpMissionMassage.OnShowPopUpEvent += SetLang;

        // The first page may have opened earlier in this frame.
        Swap(SelectLang);
    }

    protected override void OnUpdate()
    {
        if (Input.DeveloperKeys.WasPressed(Key.Digit0)) SetEnglishiLang();
        if (Input.DeveloperKeys.WasPressed(Key.Digit1)) SetFarsiLang();
    }

    void Swap(LanguageType language)
    {
        // Pages such as the download's are shown again every frame, so only a change is worth a line.
        if (language != logged) Log.Info($"The labels are shown in {language}.");
        logged = language;
        FindTexts(out Label[] texts);
        foreach (Label label in texts)
            foreach (Items row in TextItems)
                label.Text = row.Translate(label.Text, language) ?? label.Text;
    }
}
