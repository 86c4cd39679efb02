/*
 * Supplies the texts passed to the analytics calls as event names, and the values of one
 * parameter. Most of them are also keys of the column table, which refers to the constants, so
 * that a changed text moves its row's key along with it. Where nameof is used, the identifier
 * itself is what is sent, and renaming it renames the event. A literal stands where the sent text
 * differs from the identifier. Constants without a row in the table are valid events too: their
 * values keep their own names.
 */
namespace Vroomery.Game;

// Event names as the server knows them, odd capitals and the blank after "openapp_bypush" included.
public static partial class ConstantsCars
{
    // Values of "after_scene"
    public const string taponcar = nameof(taponcar);
    /// <summary>
    /// Passed to SendEvent_GaragePaintingAfterplace as a value, which lands in "param_str_0"; it
    /// has no row of its own.
    /// </summary>
    public const string garage_sticker = nameof(garage_sticker);
    public const string on_road_home = nameof(on_road_home);
    public const string on_map_home = nameof(on_map_home);
    public const string complete_road = nameof(complete_road);

    // Tutorial steps
    public const string tut_Main_menu_tap_button = nameof(tut_Main_menu_tap_button);
    public const string tut_Outdoor_taponopenedcar = nameof(tut_Outdoor_taponopenedcar);
    /// <summary>
    /// Unlike most tutorial steps, its row holds a second value, "car", beside the garage.
    /// </summary>
    public const string tut_start_road = nameof(tut_start_road);
    /// <summary>
    /// Stores the garage, while garage_painting_paint stores a "name" and has no cell for the
    /// garage.
    /// </summary>
    public const string tut_Garage_painting_paint = nameof(tut_Garage_painting_paint);
    public const string tut_Garage_painting_complete = nameof(tut_Garage_painting_complete);
    public const string tut_Garage_sticker_pasted = nameof(tut_Garage_sticker_pasted);
    public const string tut_Garage_sticker_complete = nameof(tut_Garage_sticker_complete);
    public const string tut_Garage_wheel_pasted = nameof(tut_Garage_wheel_pasted);
    public const string tut_Garage_wheel_complete = nameof(tut_Garage_wheel_complete);
    public const string tut_Garage_upgrade_pasted = nameof(tut_Garage_upgrade_pasted);
    public const string tut_Garage_upgrade_complete = nameof(tut_Garage_upgrade_complete);
    /// <summary>
    /// Its row takes the garage; map_tapon_location takes "locationName" instead.
    /// </summary>
    public const string tut_Map_tapon_location = nameof(tut_Map_tapon_location);
    public const string tut_City_completeroad = nameof(tut_City_completeroad);
    public const string tut_City_completefinal = nameof(tut_City_completefinal);
    public const string tut_complete = nameof(tut_complete);
    /// <summary>
    /// Spelt out because the sent text has a small "t" in "tapon", which nameof would not give.
    /// </summary>
    public const string tut_Tapon_arrow_button_outdoor = "tut_tapon_arrow_button_outdoor";

    // Events
    public const string forparents_writeletter = nameof(forparents_writeletter);
    public const string lirate_writeletter = nameof(lirate_writeletter);
    public const string launch_first_time = nameof(launch_first_time);
    /// <summary>
    /// Has no row, whereas app_pause files its scene and garage in columns.
    /// </summary>
    public const string app_resume = nameof(app_resume);
    public const string rate_likeapp = nameof(rate_likeapp);
    public const string rate_dontlikeapp = nameof(rate_dontlikeapp);
    public const string rate_rateapp = nameof(rate_rateapp);
    public const string rate_writeletter = nameof(rate_writeletter);
    public const string rate_question_like_close = nameof(rate_question_like_close);
    public const string tapon_spray_button = nameof(tapon_spray_button);
    /// <summary>
    /// The session's number goes to an integer column, "param_int_0".
    /// </summary>
    public const string start_session = nameof(start_session);
    public const string outdoor_taponcar = nameof(outdoor_taponcar);
    public const string paintTool_click = nameof(paintTool_click);
    public const string tapon_garage_button_onroad = nameof(tapon_garage_button_onroad);
    /// <summary>
    /// "targetGarage" is kept in "param_str_7" here but in "param_str_8" for the tutorial's event,
    /// so a query over both has to read two columns.
    /// </summary>
    public const string tapon_arrow_button_outdoor = nameof(tapon_arrow_button_outdoor);
    public const string road_progress = nameof(road_progress);
    public const string garage_painting_paint = nameof(garage_painting_paint);
    public const string garage_painting_complete = nameof(garage_painting_complete);
    public const string garage_sticker_complete = nameof(garage_sticker_complete);
    public const string garage_wheel_complete = nameof(garage_wheel_complete);
    public const string garage_upgrade_complete = nameof(garage_upgrade_complete);
    public const string city_completeroad = nameof(city_completeroad);
    public const string city_completefinal = nameof(city_completefinal);
    public const string map_tapon_location = nameof(map_tapon_location);
    public const string garage_wheel_pasted = nameof(garage_wheel_pasted);
    /// <summary>
    /// Stickers are described by "type" and "name", upgrades by "key" and "name", and wheels by
    /// "key" alone, each with the garage.
    /// </summary>
    public const string garage_sticker_pasted = nameof(garage_sticker_pasted);
    public const string garage_wheel_dropped = nameof(garage_wheel_dropped);
    public const string garage_sticker_dropped = nameof(garage_sticker_dropped);
    public const string garage_upgrade_dropped = nameof(garage_upgrade_dropped);
    /// <summary>
    /// The value is "Scene" with a capital, as for app_pause and garage_tapon_carbutton. A value
    /// sent as "scene" would find no column.
    /// </summary>
    public const string quit_app = nameof(quit_app);
    public const string app_pause = nameof(app_pause);
    public const string garage_tapon_carbutton = nameof(garage_tapon_carbutton);
    public const string tapon_home = nameof(tapon_home);
    /// <summary>
    /// Sent by AnalyticsManager, which adds the garage's name to the caller's "after_scene".
    /// </summary>
    public const string garage_painting_afterplace = nameof(garage_painting_afterplace);
    public const string rate_show = nameof(rate_show);
    public const string rate_ontimeline_show = nameof(rate_ontimeline_show);
    public const string app_install = nameof(app_install);
    /// <summary>
    /// Day, month and week fill integer columns 0, 1 and 2 in that order.
    /// </summary>
    public const string cohort = nameof(cohort);
    public const string test_garage_position = nameof(test_garage_position);
    public const string test_moreapps = nameof(test_moreapps);
    public const string tapon_ads = nameof(tapon_ads);
    public const string parentgate_tapon_ads_true = nameof(parentgate_tapon_ads_true);
    public const string tapon_settings_button = nameof(tapon_settings_button);
    public const string settings_open = nameof(settings_open);
    public const string settings_tab_tap = nameof(settings_tab_tap);
    public const string show_push_banner = nameof(show_push_banner);
    public const string tapon_push_banner = nameof(tapon_push_banner);
    public const string push_permission = nameof(push_permission);
    /// <summary>
    /// Differs from its identifier only in the capital "S". Names are compared by case, so a caller
    /// that writes "start_Version" by hand misses the row.
    /// </summary>
    public const string start_Version = "Start_Version";
    public const string current_Version = "Current_Version";
    public const string tap_on_garage_button = "Tap_on_garage_button";
    /// <summary>
    /// Begins with a capital, unlike garage_upgrade_dropped, so a case-sensitive search for
    /// "garage_upgrade_" finds only one of the pair.
    /// </summary>
    public const string garage_upgrade_pasted = "Garage_upgrade_pasted";
    /// <summary>
    /// Its "Stack" value is the one that EventRecordLimit cuts as a trace, to 2,000 units rather
    /// than 255.
    /// </summary>
    public const string exception = "Exception";
    /// <summary>
    /// Trimming the name before the lookup would lose its row, and "term" and "count" would then
    /// get no column.
    /// </summary>
    public const string openapp_bypush = "openapp_bypush ";
    /// <summary>
    /// The text differs from the identifier by more than case: it has no "hand_hint".
    /// </summary>
    public const string test_hand_hint_tutorial_v270 = "test_tutorial_v270";
    public const string ab_test = "AB_test";

    // Attributions
    public const string appsflyer_id = nameof(appsflyer_id);
    /// <summary>
    /// From here on a row holds one text, named like the event without "appsflyer_": this one
    /// stores "af_status". The prefixes "iad-" and "adjust-" do not match these names, so each
    /// needs a row of its own.
    /// </summary>
    public const string appsflyer_af_status = nameof(appsflyer_af_status);
    public const string appsflyer_media_source = nameof(appsflyer_media_source);
    public const string appsflyer_campaign_id = nameof(appsflyer_campaign_id);
    public const string appsflyer_match_type = nameof(appsflyer_match_type);
    public const string appsflyer_click_time = nameof(appsflyer_click_time);
    public const string appsflyer_install_time = nameof(appsflyer_install_time);
    public const string appsflyer_campaign = nameof(appsflyer_campaign);
    public const string appsflyer_af_r = nameof(appsflyer_af_r);
    public const string appsflyer_clickid = nameof(appsflyer_clickid);
    public const string appsflyer_af_keywords = nameof(appsflyer_af_keywords);
    public const string appsflyer_is_fb = nameof(appsflyer_is_fb);
    public const string appsflyer_ad_id = nameof(appsflyer_ad_id);
    public const string appsflyer_retargeting_conversion_type = nameof(appsflyer_retargeting_conversion_type);
    /// <summary>
    /// The identifier's last "f" is in neither the sent text nor the value's name, "af_siteid".
    /// </summary>
    public const string appsflyer_af_siteidf = "appsflyer_af_siteid";
}
