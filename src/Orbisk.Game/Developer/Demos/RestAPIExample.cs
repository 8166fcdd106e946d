/*
 * Sends two requests through BAL and writes each answer into its own label. Start asks for the
 * earnings, Update sends a registration for each press of Space, and both pass the pending call to
 * Print, which awaits it and fills the label.
 */
namespace Orbisk.Rest.API;

/// <summary>Makes the server's two calls and shows the answers: the test user's earnings at once, a registration on Space.</summary>
public sealed class RestAPIExample : Widget
{
    private readonly Label earnings;
    private readonly Label registration;
    private bool wasSpaceHeld;

    public RestAPIExample()
    {
        this.FillLayer(Layers.Screen);
        Add(Theme.Backdrop("backdrop-pattern"));
        var panel = Add(Theme.Panel(960, 1100, "Game server", Hue.Blue));
        earnings = AddAnswer("Earnings of the test user", "Asking...", y: 190);
        registration = AddAnswer("Registration", "Press Space to register a user.", y: -290);

        Label AddAnswer(string title, string text, float y)
        {
            panel.Add(Theme.InkText(title)).At(0, y + 210);
            return panel.Add(Theme.Well(860, 330)).At(0, y).Add(Theme.Paragraph(text, 800, 300, FontSize.Small));
        }
    }

    protected override void Start() =>
        Print(
            earnings,
            new BAL().GetRewardBitLabResponse(
                Setting.Text("Rest:TestUser"),
                Setting.Text("Rest:TestToken"),
                "com.example.test"
            )
        );

    protected override void Update()
    {
        bool isHeld = Input.IsHeld(KeyCode.Space);
        // Fires on release, when Space was held last frame and is not now, so holding the key down
        // sends one request rather than one a frame.
        if (wasSpaceHeld && !isHeld)
            Print(registration, new BAL().RegisterUser());
        wasSpaceHeld = isHeld;
    }

    /// <summary>
    /// A null Error counts as success and shows Data; otherwise the error is shown instead. The
    /// label keeps its old text until the answer arrives. Calls are not queued, so of two
    /// overlapping registrations the one answered last stays on show.
    /// </summary>
    private static async Step Print<T>(Label label, Step<ResponseResult<T>> call)
    {
        var answer = await call;
        label.Text = answer.Error is null ? $"{answer.Data}" : $"error: {answer.Error}";
        Log.Info(label.Text);
    }
}
