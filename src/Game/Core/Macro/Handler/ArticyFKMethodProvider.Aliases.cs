/*
 * Forwards alternative spellings and shorter argument lists to the main methods, and holds no
 * logic of its own. C# tells names apart by case, so Addbuff, addbuff and addBuff are three
 * methods that all end in AddBuff.
 */
namespace Vantoro.Fennick;

// Other spellings and shorter forms.
public sealed partial class ArticyFKMethodProvider
{
    public void Addbuff(string buffName) => AddBuff(buffName);

    public void addbuff(string buffName) => AddBuff(buffName);

    public void addBuff(string buffName) => AddBuff(buffName);

    /// <summary>
    /// Fills in "HomePhone" as the first argument of the longer overload.
    /// </summary>
    public void AddIncomingPhoneCall(string dialogueName) => AddIncomingPhoneCall("HomePhone", dialogueName);

    public void AddItem(string gameItemName) => AddItem(gameItemName, Macro.PlayerInventory);

    /// <summary>
    /// Unlike AddItem, this spelling has no short form, so the inventory must be named.
    /// </summary>
    public void additem(string gameItemName, string inventoryName) => AddItem(gameItemName, inventoryName);

    public void applybuff(string buffName) => AddBuff(buffName);

    public void Buff(string buffName) => AddBuff(buffName);

    public void buff(string buffName) => AddBuff(buffName);

    public void Goto(string navigationName) => GoTo(navigationName);

    /// <summary>
    /// The second argument is dropped, and the call binds to the overload with one parameter.
    /// </summary>
    public void PlaceDecoration(string decorationName, string notUsed) => PlaceDecoration(decorationName);

    public void PlayMotion(string motionName) => PlayMotion(motionName, false);

    public void PlayMusic(string musicName) => PlayMusic(musicName, false);

    public void PlayStinger(string stingerName) => PlayStinger(stingerName, false);

    public void removebuff(string buffName) => RemoveBuff(buffName);

    public void Removebuff(string buffName) => RemoveBuff(buffName);

    public void removeBuff(string buffName) => RemoveBuff(buffName);
}
