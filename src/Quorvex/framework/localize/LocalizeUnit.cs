using Quorvex.GameSystem;
using Stagecore.UI;

namespace Quorvex.Framework;

/// <summary>Makes a screen's text look itself up again when the language has changed.</summary>
public sealed class LocalizeUnit : Component
{
    private static readonly (string From, string To)[] IdSpelling =
    [
        (" ", "_"), (",", ""), ("/", "_"), ("?", ""), (".", ""), ("'", ""), (":", "_"), ("___", "_"), ("__", "_"),
    ];

    public Text? text { get; set; }

    public Text? richText { get; set; }

    public string content { get; set; } = "";

    public LocalizeInfo? info { get; set; }

    /// <summary>The language for which the text was last refreshed.</summary>
    public string languageCur { get; private set; } = LocalizeManager.English;

    private Text? Target => text ?? richText;

    public void Refresh()
    {
        if (GSystem.instance?.userData.language is { } language && language != languageCur)
        {
            languageCur = language;
            if (LocalizeManager.GetText(info?.id ?? "", "") is { Length: > 0 } translated)
            {
                Target?.Value = translated;
            }
        }
    }

    public void Subscribe() => LocalizeManager.Subscride(this);

    public void UnSubscribe() => LocalizeManager.UnSubscride(this);

    /// <summary>For a template: links the text and derives the unit's id from its wording.</summary>
    public void InitOnEditor(Text? plain, Text? rich)
    {
        text ??= plain;
        richText ??= rich;
        FillContent();
        info = new LocalizeInfo(IdSpelling.Aggregate(content, (id, rule) => id.Replace(rule.From, rule.To)), content, this);
    }

    public void FillContent()
    {
        if (content.Length == 0)
        {
            content = Target?.Value ?? "";
        }
    }

    protected override void OnEnabled()
    {
        Subscribe();
        Refresh();
    }

    protected override void OnDisabled() => UnSubscribe();
}

/// <summary>The key under which a unit's text is looked up, and its default wording.</summary>
public sealed record LocalizeInfo(string id, string content, LocalizeUnit localizeUnit);
