/*
 * Massage picks the text by the language setting at the moment of the call, so a message follows a
 * later change of language.
 */
namespace Varkhollow.Game;

/// <summary>A popup's message in both languages, and its picture.</summary>
public sealed class MessageClass()
{
    public string FAmessage = "", ENmessage = "";
    public Sprite? icon;

    /// <summary>
    /// Sets the English text alone; FAmessage keeps its initial value.
    /// </summary>
    public MessageClass(string message, Sprite? icon = null) : this() => (ENmessage, this.icon) = (message, icon);

    public static implicit operator MessageClass?(string? message) => message is null ? null : new MessageClass(message);

    public string Massage() => DatabaseManager.Instance.setting.language.language switch
    {
        LanguageType.Farsi => FAmessage,
        LanguageType.English => ENmessage,
        _ => "",
    };
}
