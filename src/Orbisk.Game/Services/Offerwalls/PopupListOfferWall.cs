/*
 * Lists the two walls as rows built by one local function, each with an icon, a text and a button.
 * The survey button goes through BitLabController, while the other shows the web wall directly.
 */
using Orbisk.MainMenuBar;

namespace Orbisk;

/// <summary>The way to the two offerwalls.</summary>
public sealed class PopupListOfferWall : PopupBase
{
    public PopupListOfferWall()
        : base(PopupType.PopupListOfferWall, Layers.OverHeader)
    {
        var panel = gobjPopup.Add(Theme.Panel(920, 900, "Earn coins", Hue.Gold));
        panel.AddCloseButton().Clicked += OnCloseClick;
        AddWall(panel, "offers", "Offers", "Try an offer and get coins.").At(0, 150);
        AddWall(panel, "survey", "Surveys", "Answer a question for coins.").At(0, -210);

        // The name serves as icon, as button name and as the choice of handler: "survey" opens the
        // surveys, and any other name opens the web wall. The row is returned so that the caller
        // can place it.
        Image AddWall(Panel parent, string name, string title, string text)
        {
            var well = parent.Add(Theme.Well(820, 330));
            well.Add(Theme.Icon(name, 250)).At(-260, 0);
            well.Add(Theme.Paragraph(text, 500, 130)).At(130, 80);
            well.Add(Theme.Button(name, title, Hue.Green, 420, 130)).At(130, -70).Clicked +=
                name == "survey" ? OnOfferwallProdegeBtnClick : OnOfferwallBtnClick;
            return well;
        }
    }

    /// <summary>Until the player is registered the surveys cannot open, and the button stays still.</summary>
    private static void OnOfferwallProdegeBtnClick()
    {
        // The survey wall is set up with the player's id only after login, so launching it earlier
        // would come before its Init.
        if (LoginController.Instance.IsLogin)
            BitLabController.Instance.LaunchOfferWall();
    }

    private void OnOfferwallBtnClick() => Inject<IWebOfferwall>().Show();

    private void OnCloseClick()
    {
        AudioController.Play(SoundName.Click);
        StartHide();
    }
}
