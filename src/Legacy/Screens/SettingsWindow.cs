/*
 * Reads a number typed by a developer and writes it to the camera configuration when the button is
 * pressed.
 */
using System.Globalization;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Cameras;

namespace Hearthmarch.Legacy.Screens;

/// <summary>A developer's window for trying out the zoom factor. It starts switched off.</summary>
public sealed class SettingsWindow(CameraConfigSO cameraConfig, Button setPinchButton, TextInput setPinchInputField) : Component
{
    public void SetPinch()
    {
        // The decimal sign is a point on any device, as in 1.5. Unreadable text, NaN and infinity
        // leave the old value.
        if (float.TryParse(setPinchInputField.Text, CultureInfo.InvariantCulture, out float multiplier) && float.IsFinite(multiplier))
        {
            cameraConfig.pinchMultiplier = multiplier;
        }
    }

    protected override void OnCreated()
    {
        Node.SetActive(false);
        setPinchButton.OnClick(SetPinch);
    }
}
