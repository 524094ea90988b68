/*
 * Wraps the kit's text and button builders so that callers pass a text id instead of the words.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Texts;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Legacy.Screens;

/// <summary>The kit's texts and buttons, filled from the older table of texts.</summary>
internal static class OlderKit
{
    /// <summary>
    /// The label starts out empty, and the attached component is given the id.
    /// </summary>
    public static UiNode Localized(string textId, TextStyle? style = null) => Words("", style ?? Style.Label).With(new LocalizationTextComponent(textId));

    /// <summary>
    /// The text id also becomes the node's name.
    /// </summary>
    public static UiNode LocalizedButton(string textId, out Button button, ButtonKind kind = ButtonKind.Confirm) =>
        Button(out button, kind, Localized(textId, Style.Heading)).Wide(340).Named(textId);
}
