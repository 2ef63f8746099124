/*
 * Gives a tag trigger a name to be found by, and forces tracking on at awake and reset, because
 * the inherited inside checks read the tracked list.
 */
namespace Vek;

/// <summary>A named trigger that other code can ask who is inside.</summary>
public sealed class AreaTrigger : TriggerHandler, INamed
{
    [Authored("areaName")] private string _name = "";

    public new string Name
    {
        get => _name;
        set
        {
            // A null or empty name is refused and the old one stays.
            if (string.IsNullOrEmpty(value))
                Log.Error(TRVKCategory.Game,
                    $"Trigger's name of type '{TypeName}' can not be named to null. Otherwise 'Find By Name' will not work");
            else
                _name = value;
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Initialise();
    }

    protected override void OnReset()
    {
        base.OnReset();
        Initialise();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
        Game.RegisterByName(this);
    }

    /// <summary>
    /// Writes the field directly, past the setter's check; an authored name is kept, and only an
    /// empty one becomes the object's name.
    /// </summary>
    private void Initialise() => (TrackingObjects, TriggerType, _name) = (true, "Area", _name.Length > 0 ? _name : GameObjectName);
}

/// <summary>The field names an <see cref="AreaTrigger"/>.</summary>
public sealed class AreaAttribute : BaseAttribute;
