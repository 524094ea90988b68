/*
 * Puts the shared backdrop and logo under one fade, so both vanish together.
 */
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Ui.Startup;

public sealed partial class LoadingUI
{
    protected override UiNode Layout() => Overlay(LoadingScene.TitleBackdrop(), LoadingScene.Logo()).Fading(out loadingImage);
}
