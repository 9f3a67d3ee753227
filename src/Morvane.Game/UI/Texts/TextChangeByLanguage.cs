namespace Morvane.Game;

/// <summary>
/// A fixed text that follows the player's language. It looks every frame rather than every step, since the language is
/// changed from the pause menu, while there are no steps.
/// </summary>
public abstract class TextChangeByLanguageBase : Component, IUpdate
{
    public string jp = "", en = "", sp = "", ru = "", fr = "", pl = "";
    public string pt = "", de = "", cn_sm = "", cn_td = "", vn = "", it = "";

    SystemLanguage oldLang = SystemLanguage.English;

    /// <summary>All twelve fields at once.</summary>
    public Translations translations
    {
        get => new(en, jp, sp, ru, fr, pl, pt, de, cn_sm, cn_td, vn, it);
        set
        {
            (en, jp, sp, ru) = (value.en ?? "", value.jp ?? "", value.sp ?? "", value.ru ?? "");
            (pt, de, vn, it) = (value.pt ?? "", value.de ?? "", value.vn ?? "", value.it ?? "");
            (fr, pl, cn_sm, cn_td) = (value.fr ?? "", value.pl ?? "", value.cn_sm ?? "", value.cn_td ?? "");
        }
    }

    public string textSelect(SystemLanguage language) => translations.select(language);

    public void Update() => doUpdate(false);

    public virtual void doUpdate(bool isForceUpdate)
    {
        if (isForceUpdate || Universe.Language != oldLang)
        {
            oldLang = Universe.Language;
            write(textSelect(oldLang));
        }
    }

    protected override void OnStart() => doUpdate(true);

    protected abstract void write(string translated);
}

/// <summary>A translated label. On a button it fades to half while the button cannot be pressed.</summary>
public class UITextChangeByLanguage : TextChangeByLanguageBase
{
    Label text = null!;
    Button? button;
    bool _isButtonInteractable = true;
    Color defaultTextColor;

    public override void doUpdate(bool isForceUpdate)
    {
        base.doUpdate(isForceUpdate);
        if (button is not null && (isForceUpdate || button.Interactable != _isButtonInteractable))
        {
            _isButtonInteractable = button.Interactable;
            text.Color = defaultTextColor.WithAlpha(defaultTextColor.A * (_isButtonInteractable ? 1 : 0.5f));
        }
    }

    protected override void OnCreate()
    {
        button = Object.Parent?.Get<Button>();
        text = Require<Label>();
        defaultTextColor = text.Color;
    }

    protected override void write(string translated) => text.Text = translated;
}

/// <summary>A translated text on the stage.</summary>
public class TextMeshChangeByLanguage : TextChangeByLanguageBase
{
    WorldText text = null!;

    protected override void OnCreate() => text = Require<WorldText>();

    protected override void write(string translated) => text.Text = translated;
}
