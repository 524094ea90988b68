namespace Hearthmarch.Core.Ui;

/// <summary>HUD and modal screens are shown at once; popups and messages wait for their turn.</summary>
public enum UIType
{
    HUD = 0,
    Popup = 1,
    ModalPopup = 2,
    Message = 3,
}
