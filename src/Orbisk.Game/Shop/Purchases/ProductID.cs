namespace Orbisk;

/// <summary>Everything sold for money. A value's name is the pack's id in the app store.</summary>
public enum ProductID
{
    zv_remove_ads_1 = 0,
    zv_bundle_double_1 = 1,
    zv_beginner_pack = 2,
    zv_medium_pack = 3,
    zv_large_pack = 4,
    zv_xlarge_pack = 5,
    zv_coins_pack_1 = 6,
    zv_coins_pack_2 = 7,
    zv_coins_pack_3 = 8,
    zv_coins_pack_4 = 9,
    zv_coins_pack_5 = 10,
    zv_coins_pack_6 = 11,
    zv_battery_shop_1 = 12,
    zv_battery_shop_2 = 13,
    zv_battery_shop_3 = 14,
    zv_battery_shop_4 = 15,
    zv_battery_shop_5 = 16,
    zv_battery_shop_6 = 17,
    zv_fail_save = 18,
    zv_1_1 = 19,
    zv_flower_pass = 20,

    /// <summary>Marks an item that has no paid pack.</summary>
    none = 21,
    zv_balloon_pack_1 = 22,
    zv_balloon_pack_2 = 23,
    zv_balloon_pack_3 = 24,
    zv_remove_ads_1_7_days = 25,
    zv_bundle_double_1_7_days = 26,
}

public static class Products
{
    public static bool RemovesAds(this ProductID product) =>
        product
            is ProductID.zv_remove_ads_1
                or ProductID.zv_bundle_double_1
                or ProductID.zv_remove_ads_1_7_days
                or ProductID.zv_bundle_double_1_7_days;
}
