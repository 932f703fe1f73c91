/*
 * Names the placements that Remotes accepts as plain strings when it asks the publisher's service
 * whether an advertisement is ready or has one shown. Remotes passes the string on unchanged and
 * checks no spelling, so these constants keep a caller and the service on the same name. The
 * prefix tells which pair of calls a name suits: ad_interstitial goes with InterstitialAvailable
 * and ShowInterstitial, ad_rewarded with RewardedAvailable and ShowRewarded.
 */
namespace Orbwright.Game;

/// <summary>The placement names the publisher's service knows advertisements by.</summary>
public static class AdConfig
{
    /// <summary>
    /// Constants are copied into the code that uses them at build time, so after changing a value
    /// every assembly that refers to it must be rebuilt.
    /// </summary>
    public const string AD_INTERSTITIAL_IDLE = "ad_interstitial_idle";
    public const string AD_INTERSTITIAL_LEVEL_FAILED = "ad_interstitial_level_failed";
    public const string AD_INTERSTITIAL_LEVEL_COMPLETED = "ad_interstitial_level_completed";
    public const string AD_INTERSTITIAL_LEVEL_COMPLETED_NO_THANKS = "ad_interstitial_level_completed_no_thanks";
    public const string AD_INTERSTITIAL_CONSTRUCTION_COMPLETED = "ad_interstitial_construction_completed";
    public const string AD_INTERSTITIAL_NON_INTERACTION = "ad_interstitial_non_interaction";
    public const string AD_INTERSTITIAL_DEATH = "ad_interstitial_death";
    public const string AD_INTERSTITIAL_TRAVEL = "ad_interstitial_travel";
    public const string AD_INTERSTITIAL_TOOL_UPGRADE = "ad_interstitial_tool_upgrade";
    public const string AD_REWARDED_RESOURCES_AXE_REFINERY = "ad_rewarded_resources_axe_refinery";
    public const string AD_REWARDED_RESOURCES_PICKAXE_REFINERY = "ad_rewarded_resources_pickaxe_refinery";
    public const string AD_REWARDED_RESOURCES_SWORD_REFINERY = "ad_rewarded_resources_sword_refinery";
    public const string AD_REWARDED_RESOURCES_ROCK_REFINERY = "ad_rewarded_resources_rock_refinery";
    public const string AD_REWARDED_RESOURCES_WOOD_REFINERY = "ad_rewarded_resources_wood_refinery";
    public const string AD_REWARDED_RESOURCES_WOOL_REFINERY = "ad_rewarded_resources_wool_refinery";
    public const string AD_REWARDED_RESOURCES_TRADER = "ad_rewarded_resources_trader";
    public const string AD_REWARDED_RESOURCES_PICKUP = "ad_rewarded_resources_pickup";
    public const string AD_REWARDED_RESOURCES_TAILOR = "ad_rewarded_resources_tailor";
    public const string AD_REWARDED_RESOURCES_RAFT = "ad_rewarded_resources_raft";
}
