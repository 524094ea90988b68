/*
 * Follows pointer, wheel and keyboard input from the queue to the nodes that receive it. Tests
 * queue input themselves or through Touch, then step until it has been taken in. Listener nodes
 * and recording buttons write what reaches them into the shared heard list, and the tests compare
 * its contents or order. Others read the static Pointer state, which tells what is left for the
 * game after the interface has taken its share.
 */
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Tests.Ui;

public class PointerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void APressAndAReleaseInOneFrameArriveAsTwoSteps()
    {
        InputQueue.MoveTo(Vector2.One);
        InputQueue.Press();
        InputQueue.Release();

        // Each step takes up just one change of the button, so a quick tap is not lost. The step
        // of the release still counts as touching, and the one after it does not.
        Runtime.Step();
        Assert.True(Pointer.WasPressed && Pointer.IsHeld);
        Runtime.Step();
        Assert.True(Pointer.WasReleased && Pointer.IsTouching && !Pointer.IsHeld);
        Runtime.Step();
        Assert.False(Pointer.IsTouching);
    }

    /// <summary>
    /// Moving 5 units stays a click, while 40 becomes a drag and suppresses it. "raw-up" comes from
    /// the listener's own update, so it must precede "up". Both end points are still on the card,
    /// which is 50 to either side, so it receives its own drop, and exit follows the release, not
    /// the movement.
    /// </summary>
    [Theory]
    [InlineData(5, "enter down raw-up up click exit")]
    [InlineData(40, "enter down begin drag raw-up up drop end exit")]
    public void ATouchIsAClickOrADragAndTheGameSeesItsReleaseFirst(float distance, string expected)
    {
        Show(Block("Card").With(new Listener(heard)));

        Touch(Middle, Middle + new Vector2(distance, 0));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ADisabledButtonOrASwitchedOffGroupSwallowsTheClick()
    {
        var group = new FadeGroup();
        Button top = Recording("top");
        // The face has no handler, so a click on it goes up to the button. Once that is disabled,
        // the click must end there and not fall through to the block beneath.
        Show(Block("Under").With(Recording("under")), Block("Top").With(top, group).Containing(Block("Face")));

        top.Interactable = false;
        Touch(Middle);
        (top.Interactable, group.Interactable) = (true, false);
        Touch(Middle);
        Assert.Empty(heard);

        group.Interactable = true;
        Touch(Middle);
        Assert.Equal(["top"], heard);
    }

    [Fact]
    public void TheWorldIsClickedOnlyWhereNoInterfaceCoversIt()
    {
        Runtime.Root.AddChild(new Node().With(new Camera()));
        Runtime.Root.AddChild(new Node("Town").With(PickArea.Circle(2), new Listener(heard)));
        Show(Block("Panel"));

        Touch(Middle);
        // The list need not be empty here: the listener's update also notes the release, whatever
        // covers it. The click alone proves a hit.
        Assert.DoesNotContain("click", heard);

        // The panel reaches 50 units from the middle, so 120 is clear of it but still within the
        // town's circle.
        Touch(Middle + new Vector2(120, 0));
        Assert.Contains("click", heard);
    }

    [Fact]
    public void AListTakesDragsAndTheWheelFromItsButtonsAndComesToRestInRange()
    {
        UiNode content = new UiNode().With(new ColumnLayout());
        content.Containing(Enumerable.Range(0, 10).Select(i => Block("Entry").With(Recording($"{i}"))));
        var list = new ScrollView(content);
        Show(new UiNode().Sized(200, 300).Masked().With(list).Containing(content));

        // Moving on from the press turns it into a drag, so the button underneath must not click.
        // The content is 1000 high in a 300 high window, which makes 700 the furthest offset.
        Touch(Middle, Middle + new Vector2(0, 20), Middle + new Vector2(0, 500));
        Step(120);
        Assert.Empty(heard);
        Assert.Equal(700, list.Offset.Y);

        InputQueue.MoveTo(Middle);
        InputQueue.Wheel(20);
        Step();
        // The list has used up the wheel, so the game sees none of it.
        Assert.Equal(0, Pointer.Wheel);
        Step(120);
        Assert.Equal(1, list.VerticalPosition);

        // Entry 5 covers 500 to 600 of the content. It lies under the middle of the window just
        // when the list centres it, at offset 400.
        list.ScrollTo((UiNode)content.Children[5]);
        Touch(Middle);
        Assert.Equal(["5"], heard);

        // Away from the list nothing takes the wheel, so its full value reaches the game.
        InputQueue.MoveTo(Vector2.Zero);
        InputQueue.Wheel(2);
        Step();
        Assert.Equal(2, Pointer.Wheel);
    }

    [Fact]
    public void ATextInputEditsInTypingOrderAndEndsOnAPressElsewhere()
    {
        var label = new Label(new TextStyle(30, Color.White));
        UiNode line = new UiNode().With(label).Fill();
        var input = new TextInput(label) { MaxLength = 6 };
        input.EditEndedEvent += heard.Add;
        Show(Block("Field", 400, 60).With(input).Containing(line));

        // The field has no focus yet, so this text must be dropped and not kept for later.
        InputQueue.Type("ignored");
        Step();
        Touch(Middle);
        // Backspace removes the x and leaves "<b>". After Home the new text goes in front of it,
        // where three characters of room remain, so "Año" enters and " 2" is refused.
        InputQueue.Type("<b>x");
        InputQueue.KeyDown(Key.Backspace);
        InputQueue.KeyDown(Key.Home);
        InputQueue.Type("Año 2");
        Step();
        Touch(Vector2.One);

        Assert.Equal(["Año<b>"], heard);
        // All six characters are shown, so the typed "<b>" is treated as text. As a tag it would
        // leave three.
        Assert.Equal(6, label.CharacterCount);
    }

    private Button Recording(string name)
    {
        var button = new Button();
        button.OnClick(() => heard.Add(name));
        return button;
    }

    /// <summary>
    /// Writes every callback into one list, so that the order between different handlers can be
    /// compared.
    /// </summary>
    private sealed class Listener(List<string> heard) : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler, IDropHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnClick(PointerEvent pointer) => heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");

        public void OnDrop(PointerEvent pointer, Node dragged) => heard.Add("drop");

        protected override void OnUpdate()
        {
            // Asks the static pointer state and not an event, so it notes a release anywhere, even
            // one that never reaches this node.
            if (Pointer.WasReleased)
            {
                heard.Add("raw-up");
            }
        }
    }
}
