/*
 * Holds picture addresses as constants, to be passed as the icon to helpers such as
 * Kit.IconButton, which loads them through Picture.At; a changed string therefore has to match the
 * picture's address.
 */
namespace Hearthmarch.Core.Ui.Kit;

/// <summary>The addresses of the white signs for icon buttons.</summary>
public static class Glyphs
{
    /// <summary>
    /// Kit.CloseButton puts this on its Danger button.
    /// </summary>
    public const string Close = "ui/glyphs/Close";
    /// <summary>
    /// Kit.BackButton puts this on its Blue button.
    /// </summary>
    public const string Back = "ui/glyphs/Back";
    public const string Forward = "ui/glyphs/Forward";
    public const string Plus = "ui/glyphs/Plus";
    public const string Minus = "ui/glyphs/Minus";
    public const string Menu = "ui/glyphs/Menu";
    public const string Check = "ui/glyphs/Check";
    public const string Left = "ui/glyphs/Left";
    public const string Right = "ui/glyphs/Right";
    public const string Up = "ui/glyphs/Up";
    public const string Down = "ui/glyphs/Down";
    public const string Info = "ui/glyphs/Info";
    public const string Question = "ui/glyphs/Question";
}
