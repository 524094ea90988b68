namespace Hearthmarch.Core.Ui;

/// <summary>Registers screens under the addresses at which <see cref="pUIController"/> looks for them.</summary>
public static class ScreenTemplates
{
    public static string AddressOf(UIItem item) => $"screens/{item}";

    public static void Register<TScreen>(UIItem item) where TScreen : AUIItem, new() => Register(item, () => new TScreen());

    public static void Register(UIItem item, Func<AUIItem> create) => Templates.Register(AddressOf(item), () => create().Build(item));
}
