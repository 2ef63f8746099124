/*
 * Lets a text field declare which kind of record its name refers to, by handing RuleAttribute a
 * type and a flag on child classes. Each attribute supplies its own default type when none is
 * given, so a bare [Track] means Track while an explicit type replaces it. The default is filled
 * in with ?? because typeof is not allowed as a parameter's default value.
 */
namespace Vantoro.Fennick;

// Each marks a text field as holding the name of one kind of record.

public sealed class ActivityAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(Activity), includeChildClasses);

public sealed class ChildStateAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(ChildState), includeChildClasses);

public sealed class DecorationSlotAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(DecorationSlot), includeChildClasses);

public sealed class GameItemAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(GameItem), includeChildClasses);

public sealed class InventoryAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(GameInventory), includeChildClasses);

/// <summary>
/// Falls back to Activity, just as ActivityAttribute does, so the two pass on the same type when
/// used bare.
/// </summary>
public sealed class LabelAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(Activity), includeChildClasses);

/// <summary>
/// The default is an interface, so it stands for whatever implements it and not for one base class.
/// </summary>
public sealed class NavigationAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(INavigation), includeChildClasses);

public sealed class TrackAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(Track), includeChildClasses);

public sealed class TrackDayAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(TrackDay), includeChildClasses);

public sealed class SubEventAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(SubEvent), includeChildClasses);

public sealed class SlotEventAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(SlotEvent), includeChildClasses);

public sealed class TraitAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(Trait), includeChildClasses);

public sealed class TutorialNotificationAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(TutorialNotification), includeChildClasses);
