namespace Orbisk;

/// <summary>Runs the app store's review flow. The store decides what shows, and the game never learns the answer.</summary>
public sealed class InAppReviewController : Node, ISingleton
{
    public async Step ReviewRequest()
    {
        await NextFrame();
        var store = Inject<IReviewService>();
        if (await store.RequestReviewFlow() is { } reviewInfo)
            await store.LaunchReviewFlow(reviewInfo);
    }
}
