/*
 * Checks the player profile: avatar, frame and name choices, the repair of stored lists, and the
 * support mail. Choices are made through the popup, and the game is then relaunched, so that what
 * the tests compare has come back from storage. The last two tests work on prepared storage and
 * settings instead.
 */
using Orbisk.UserProfile;

namespace Orbisk.Tests;

public class ProfileTests
{
    /// <summary>
    /// Looked up at each use, so that after a relaunch it gives the newly loaded controller.
    /// </summary>
    private static DBUserProfileController Db => DBUserProfileController.Instance;

    private static TestGame InProfile() => TestGame.AtHome().Tap("profile").Advance(0.4);

    [Fact]
    public void Choices_are_stored_and_a_locked_frame_only_explains_itself()
    {
        using var game = InProfile();
        game.Tap("edit").Tap("avatar3").Tap("frames").Frame().Tap("frame2").Tap("frame7");
        Assert.Contains("This frame is kept for display only.", game.Texts);

        game.Relaunch();
        // Frame 7 was tapped last but is locked, so the stored choice remains frame 2.
        Assert.Equal((3, 2), (Db.USER_INFO_DATA.avatarID, Db.USER_INFO_DATA.frameID));
        Assert.Equal(3, Db.ITEM_AVATARS.data.Single(entry => entry.itemState == ItemState.Select).id);
        Assert.Equal(
            (ItemState.Unlock, ItemState.Lock),
            (Db.ITEM_FRAMES.data[0].itemState, Db.ITEM_FRAMES.data[7].itemState)
        );
    }

    /// <summary>
    /// Spaces are cut at the ends and kept inside, and a name of nothing but spaces falls back to
    /// YOU.
    /// </summary>
    [Theory]
    [InlineData("小熊", "小熊", false)]
    [InlineData("Ada ", "Ada", false)]
    [InlineData("   ", "YOU", false)]
    [InlineData("Ada Lee", "Ada Lee", true)]
    [InlineData("  Ada  Lee  ", "Ada  Lee", true)]
    [InlineData("   ", "YOU", true)]
    public void A_name_is_typed_in_any_script_and_cannot_be_blank(string typed, string name, bool keyByKey)
    {
        using var game = InProfile();
        game.Tap("edit").Tap("rename");
        // Sends the text either key by key or as one piece, as an input method does. Key by key,
        // the space in Ada Lee is for a moment the last character, so trimming must wait until
        // Enter or the words would run together.
        foreach (string keys in keyByKey ? typed.Select(c => $"{c}") : [typed])
            game.Send(new TextTyped(keys));
        game.Press(KeyCode.Enter);
        Assert.Contains(name, game.Texts);
        game.Relaunch();
        Assert.Equal(name, Db.USER_INFO_DATA.userName);
    }

    [Fact]
    public void A_stored_list_grows_with_its_catalogue_and_a_choice_outside_it_is_dropped()
    {
        var host = new HeadlessHost();
        // Two entries are stored where the catalogue has twelve, and frame 77 does not exist. The
        // list must grow to ids 0 to 11 with avatar 1 still selected, and the frame falls back to
        // 0 without losing the name.
        host.Storage.Set("ITEMS_AVATAR", """{"data":[{"id":0,"itemState":1},{"id":1,"itemState":2}]}""");
        host.Storage.Set("USER_INFO_DATA", """{"userName":"Ada","avatarID":1,"frameID":77}""");
        using var game = TestGame.Launch(host: host);
        Assert.Equal(Enumerable.Range(0, 12), Db.ITEM_AVATARS.data.Select(entry => entry.id));
        Assert.Equal(
            (ItemState.Select, 0, "Ada"),
            (Db.ITEM_AVATARS.data[1].itemState, Db.USER_INFO_DATA.frameID, Db.USER_INFO_DATA.userName)
        );
    }

    [Fact]
    public void Support_opens_a_prepared_mail()
    {
        using var game = InProfile();
        game.Host.Settings["Links:Support"] = "help@example.org";
        // OriginalString keeps the escapes as they were written, which the comparison of the
        // encoded subject needs.
        string link = game.Tap("support").Host.OpenedLinks.Single().OriginalString;
        Assert.StartsWith(
            "mailto:help@example.org?subject=Orbisk%20%E2%80%93%20Support%20Request&body=Please%20describe",
            link
        );
        // The expected text is converted to the line endings of the platform, so the test passes
        // on systems that end lines differently.
        Assert.Contains(
            "here:\n\n\n— Device Info —\nApp: Orbisk 1.0.0\n".ReplaceLineEndings(),
            Uri.UnescapeDataString(link)
        );
    }
}
