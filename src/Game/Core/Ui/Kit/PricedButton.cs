using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>A button and the price on it.</summary>
public sealed class PricedButton(Button button, PriceTag price) : UiComponent
{
    public Button Button => button;

    public PriceTag Price => price;

    /// <inheritdoc cref="Button.OnClick"/>
    public void OnClick(Action listener) => button.OnClick(listener);
}
