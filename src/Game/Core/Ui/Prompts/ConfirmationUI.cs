using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Prompts;

/// <summary>
/// Asks a yes-or-no question. In-data: the <c>Action&lt;bool&gt;</c> that gets the answer as the popup hides, and the question's term.
/// </summary>
public sealed partial class ConfirmationUI : AUIPopup
{
    private Button acceptButton = null!;
    private Label confirmationText = null!;
    private bool acceptStatus;
    private Action<bool>? callback;

    public override void Show(List<object>? inData)
    {
        acceptStatus = false;
        callback = null;
        base.Show(inData);
        if (!inData.TryGet(1, out string? question))
        {
            CloseWithError("ConfirmationUI can't show without confirmation callback");
            return;
        }

        callback = inData.Optional<Action<bool>>(0);
        confirmationText.Text = Localization.Translate(question);
        acceptButton.OnClick(Accept);
    }

    public override void Hide()
    {
        base.Hide();

        // One answer a showing, however the popup is closed.
        var answer = callback;
        callback = null;
        answer?.Invoke(acceptStatus);
    }

    private void Accept()
    {
        acceptStatus = true;
        Close();
    }
}
