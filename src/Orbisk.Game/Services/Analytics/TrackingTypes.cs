namespace Orbisk;

/// <summary>Whether the player gained or spent a resource.</summary>
public enum FlowType
{
    Source = 1,
    Sink = 2,
}

/// <summary>Currency names of resource events.</summary>
public enum ResourceType
{
    Coin = 0,
    LIFE = 1,
    BOOSTER = 2,
}

public enum TutorialStep
{
    begin = 0,
    skip = 1,
    completed = 2,
}

/// <summary>One report of advert revenue, in US dollars.</summary>
public sealed record AmplitudeAdData(
    string ad_unit_id,
    string ad_action,
    double ad_revenue,
    string? ad_type,
    string? ad_placement,
    string precision,
    string ad_currency,
    string ad_platform
);
