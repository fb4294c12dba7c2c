/*
 * Gives game code fixed places to announce logins, page views, battles, purchases and similar
 * moments. Each method returns at once and touches none of the state that the rest of SdkManager
 * keeps, so calls may come in any order or not at all. A call still evaluates its arguments, so
 * any work or side effect in them does happen.
 */
namespace Mirvex;

// The moments that a second analytics service would want to hear of. None is attached, so these have no effect; the
// events that are sent are those of FirebaseManager.
public static partial class SdkManager
{
    public static void ShuShu_Login(string name) { }

    public static void send_deadlayer(int layer) { }

    public static void send_event(string eventId) { }

    public static void send_event_http(string step) { }

    public static void send_app_end() { }

    public static void send_event_page_show(WindowID window, string step) { }

    public static void send_event_revival(string result, int stage, int layer, long gems) { }

    public static void send_event_game_start(BattleSource source, int chapter) { }

    /// <summary>
    /// The four ints from equipment to newbest stand side by side, so the compiler does not notice
    /// when a call swaps them.
    /// </summary>
    public static void send_event_game_end(
        int survive_times,
        BattleSource source,
        BattleEndType end_type,
        long coins,
        int equipment,
        int end_stage,
        int end_layer,
        int newbest,
        long exp,
        int levelupcount,
        int level
    ) { }

    public static void send_event_equipment(
        string step,
        int equipment,
        int count,
        int target_level,
        EquipSource source,
        long coins
    ) { }

    public static void send_event_talent(string step, int talent, int target_level, long coins) { }

    /// <param name="index">The slot of the mystic shop that holds <paramref name="equipment"/>.</param>
    public static void send_event_mysteries(
        string step,
        int shoptype,
        int index,
        int equipment,
        long coins,
        long gems,
        string result,
        string reason
    ) { }

    public static void send_event_shop(string purchase, long coins, long gems, int equipment, int continue_count) { }

    public static void send_event_exchange(CoinExchangeSource source, long coins, long gems) { }

    /// <summary>
    /// The source is limited to an enum, but step, result and reason are free text that nothing
    /// here checks.
    /// </summary>
    public static void send_event_strength(
        string step,
        KeyBuySource source,
        string result,
        string reason,
        long gems
    ) { }

    public static void send_event_iap(
        string step,
        ShopOpenSource source,
        string product,
        string result,
        string reason
    ) { }

    public static void send_event_ad(
        ADSource source,
        string step,
        long coins,
        long gems,
        string result,
        string reason
    ) { }

    public static void send_event_equip_combine(string step, int equipment, string result, string reason) { }

    /// <summary>
    /// Six numbers in a row: an int also fits a long parameter, so a wrong order can still compile.
    /// </summary>
    public static void send_event_harvest(
        string step,
        string result,
        string reason,
        long coins,
        long exp,
        long gems,
        int equip,
        int ham,
        int stone
    ) { }
}
