namespace Orbisk;

public interface IReviewService
{
    /// <summary>What the flow is launched with; null when the store refuses.</summary>
    Step<string?> RequestReviewFlow();
    Step LaunchReviewFlow(string reviewInfo);
}

/// <summary>There is no store page to review, so the flow ends at once with nothing shown, as a store's may.</summary>
public sealed class LocalReviewService : IReviewService
{
    public Step<string?> RequestReviewFlow()
    {
        var answer = new Step<string?>();
        answer.Complete("local");
        return answer;
    }

    public Step LaunchReviewFlow(string reviewInfo)
    {
        Log.Info($"Review flow launched: {reviewInfo}");
        return Step.Done;
    }
}
