/*
 * Translates the value names of an event into the names of the server's columns. Rows builds the
 * whole table once, when the static field is initialised, and GetColumnsNameFromEventParams reads
 * it with an event's name and one value's name. Text, Number and Moment each pair a value with a
 * column of their kind, and Row gathers such pairs for one event. The table's keys are the event
 * constants declared in the other part of this class, so an event's name and its row stay in step.
 */
namespace Vroomery.Game;

// The server keeps each value of an event in one of a few fixed columns.
public static partial class ConstantsCars
{
    /// <summary>
    /// The constants that Rows uses as keys are fixed at compile time, so the order in which the
    /// parts of the class are initialised does not matter. Nothing here changes the table after
    /// that, though its inner dictionaries could be changed by a caller.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Dictionary<string, string>> eventParamsCollection = Rows();

    /// <summary>The column of one value of an event, or "" when the value keeps its own name.</summary>
    public static string GetColumnsNameFromEventParams(string eventName, string eventParam)
    {
        // Attribution events are named at run time, so they can have no rows.
        var row = eventName.StartsWith("iad-", StringComparison.Ordinal) || eventName.StartsWith("adjust-", StringComparison.Ordinal)
            ? Row(Text(0, "value"))
            : eventParamsCollection.GetValueOrDefault(eventName);
        // An event without a row and a value that its row lacks both give "". With road_progress,
        // "part" gives "param_str_1" and "garage" gives "". With a name such as "adjust-x",
        // "value" gives "param_str_0". Case counts: quit_app knows "Scene", tapon_home knows
        // "scene".
        return row?.GetValueOrDefault(eventParam) ?? "";
    }

    /// <summary>
    /// Column 8 in every row that uses it, however few other texts the row has, so one column
    /// answers for the garage across events.
    /// </summary>
    static (string, string) Garage => Text(8, "garage");
    /// <summary>
    /// The number is part of the column's name: Text(1, "scene") gives ("scene", "param_str_1").
    /// </summary>
    static (string, string) Text(int column, string value) => (value, $"param_str_{column}");
    /// <summary>
    /// Integers are numbered apart from texts, so Number(0, …) and Text(0, …) can stand in one row,
    /// as in app_install.
    /// </summary>
    static (string, string) Number(int column, string value) => (value, $"param_int_{column}");
    static (string, string) Moment(int column, string value) => (value, $"param_time_{column}");
    /// <summary>
    /// The value's name becomes the key. Naming a value twice in a row makes ToDictionary throw
    /// while the table is initialised, whereas two values given the same column pass unnoticed.
    /// </summary>
    static Dictionary<string, string> Row(params (string Value, string Column)[] cells) => cells.ToDictionary();

    /// <summary>
    /// An event listed twice would not fail: the later row replaces the earlier. The order of cells
    /// within a row has no effect, since each carries its column's number. Changing a number sends
    /// the value to another column than the records already kept. Click and install times go to
    /// text columns; only the exception's "timestamp" takes a time column.
    /// </summary>
    static Dictionary<string, Dictionary<string, string>> Rows() => new()
    {
        [start_Version] = Row(Text(0, "version")),
        [current_Version] = Row(Text(0, "version"), Text(1, "Min_version")),
        [start_session] = Row(Number(0, "session")),
        [tapon_ads] = Row(Text(0, "name"), Text(1, "scene")),
        [parentgate_tapon_ads_true] = Row(Text(0, "name"), Text(1, "scene")),
        [tut_Outdoor_taponopenedcar] = Row(Garage),
        [tut_Tapon_arrow_button_outdoor] = Row(Text(0, "arrow"), Text(8, "targetGarage")),
        [tut_Garage_painting_paint] = Row(Garage),
        [rate_ontimeline_show] = Row(Number(0, "times")),
        [tut_Garage_painting_complete] = Row(Garage),
        [tut_Garage_sticker_pasted] = Row(Garage),
        [tut_Garage_sticker_complete] = Row(Garage),
        [tut_Garage_wheel_pasted] = Row(Garage),
        [tut_Garage_wheel_complete] = Row(Garage),
        [tut_Garage_upgrade_pasted] = Row(Garage),
        [tut_Garage_upgrade_complete] = Row(Garage),
        [tut_Map_tapon_location] = Row(Garage),
        [tut_City_completeroad] = Row(Garage),
        [tut_City_completefinal] = Row(Garage),
        [tut_complete] = Row(Garage),
        [outdoor_taponcar] = Row(Text(0, "key"), Garage),
        [paintTool_click] = Row(Text(0, "name"), Garage),
        [tap_on_garage_button] = Row(Text(0, "city"), Garage),
        [tapon_garage_button_onroad] = Row(Text(0, "map"), Garage),
        [tapon_arrow_button_outdoor] = Row(Text(0, "arrow"), Text(7, "targetGarage")),
        [road_progress] = Row(Text(0, "map"), Text(1, "part")),
        [garage_painting_paint] = Row(Text(0, "name")),
        [garage_painting_complete] = Row(Garage),
        [garage_sticker_complete] = Row(Garage),
        [garage_wheel_complete] = Row(Garage),
        [garage_upgrade_complete] = Row(Garage),
        [city_completeroad] = Row(Text(0, "locationName"), Garage),
        [city_completefinal] = Row(Text(0, "locationName"), Garage),
        [map_tapon_location] = Row(Text(0, "locationName")),
        [tut_start_road] = Row(Text(0, "car"), Garage),
        [garage_wheel_pasted] = Row(Text(0, "key"), Garage),
        [garage_sticker_pasted] = Row(Text(0, "type"), Text(1, "name"), Garage),
        [garage_upgrade_pasted] = Row(Text(0, "key"), Text(1, "name"), Garage),
        [garage_wheel_dropped] = Row(Text(0, "key"), Garage),
        [garage_sticker_dropped] = Row(Text(0, "type"), Text(1, "name"), Garage),
        [garage_upgrade_dropped] = Row(Text(0, "key"), Text(1, "name"), Garage),
        [quit_app] = Row(Text(0, "Scene"), Garage),
        [app_pause] = Row(Text(0, "Scene"), Garage),
        [garage_tapon_carbutton] = Row(Garage, Text(1, "Scene")),
        [tapon_home] = Row(Garage, Text(1, "scene")),
        [tapon_spray_button] = Row(Garage, Text(1, "scene")),
        [garage_painting_afterplace] = Row(Text(0, "after_scene"), Garage),
        [rate_show] = Row(Number(0, "times")),
        [app_install] = Row(
            Number(0, "Screen.width"), Number(1, "Screen.height"), Number(2, "systemMemorySize"), Text(0, "graphicsDeviceName"),
            Number(3, "graphicsMemorySize"), Text(1, "deviceModel"), Text(2, "operatingSystem")),
        [cohort] = Row(Number(0, "cohort_day"), Number(1, "cohort_month"), Number(2, "cohort_week")),
        [exception] = Row(
            Moment(0, "timestamp"), Text(0, "platform"), Text(1, "version"), Text(2, "type"),
            Text(3, "Stack"), Text(4, "Message"), Text(5, "Device_Model")),
        [test_garage_position] = Row(Text(0, "variant")),
        [test_hand_hint_tutorial_v270] = Row(Text(0, "variant")),
        [test_moreapps] = Row(Text(0, "variant")),
        [settings_tab_tap] = Row(Text(0, "tab"), Text(1, "button")),
        [show_push_banner] = Row(Text(0, "type"), Text(1, "scene")),
        [tapon_push_banner] = Row(Text(0, "type"), Text(1, "scene")),
        [push_permission] = Row(Text(0, "status")),
        [openapp_bypush] = Row(Text(0, "term"), Number(0, "count")),
        [appsflyer_af_status] = Row(Text(0, "af_status")),
        [appsflyer_media_source] = Row(Text(0, "media_source")),
        [appsflyer_campaign_id] = Row(Text(0, "campaign_id")),
        [appsflyer_match_type] = Row(Text(0, "match_type")),
        [appsflyer_click_time] = Row(Text(0, "click_time")),
        [appsflyer_af_siteidf] = Row(Text(0, "af_siteid")),
        [appsflyer_install_time] = Row(Text(0, "install_time")),
        [appsflyer_campaign] = Row(Text(0, "campaign")),
        [appsflyer_af_r] = Row(Text(0, "af_r")),
        [appsflyer_clickid] = Row(Text(0, "clickid")),
        [appsflyer_af_keywords] = Row(Text(0, "af_keywords")),
        [appsflyer_is_fb] = Row(Text(0, "is_fb")),
        [appsflyer_ad_id] = Row(Text(0, "ad_id")),
        [appsflyer_retargeting_conversion_type] = Row(Text(0, "retargeting_conversion_type")),
        [appsflyer_id] = Row(Text(0, "id")),
    };
}
