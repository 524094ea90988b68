/*
 * Builds a button that shows a flag and a language name and reports its click with a language id.
 * Build creates the component and its controls, SetVisuals fills them, and a click raises
 * ButtonPressedEvent with the id that the last SetVisuals call stored.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Settings;

/// <summary>A language's flag and name on a button.</summary>
public sealed class LanguageDisplayItem : UiComponent
{
    private Image flagImage = null!;
    private Label nativeNameText = null!;
    private Button selectButton = null!;
    private string languageId = "";

    private LanguageDisplayItem()
    {
    }

    public event Action<string> ButtonPressedEvent = delegate { };

    public static UiNode Build(out LanguageDisplayItem item)
    {
        item = new LanguageDisplayItem();
        return Button(out item.selectButton, ButtonKind.Blue, Icon(out item.flagImage, 60), Text(out item.nativeNameText, Style.Heading))
            .With(item)
            .AtLeast(300);
    }

    public void SetVisuals(string nativeName, Picture flag, string id)
    {
        nativeNameText.Text = nativeName;
        flagImage.Picture = flag;
        languageId = id;
    }

    /// <summary>
    /// The lambda reads languageId when the click comes, so a later SetVisuals changes the reported
    /// id without a new subscription.
    /// </summary>
    protected override void OnCreated() => selectButton.OnClick(() => ButtonPressedEvent(languageId));
}
