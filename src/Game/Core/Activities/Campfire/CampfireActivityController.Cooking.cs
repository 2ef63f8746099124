/*
 * Carries the cooking from frame to frame and hooks the controller to its inputs. While food is
 * cooking and dragged, Update places the stick and then calls Heat, which adds to
 * _currentCookingValue and changes the sprite as stages pass. Update also sets
 * _isSnappedForEating, which OnEndDrag reads to choose between eating and sending the stick back.
 * PutBack is the shared way out for a finished and a cancelled activity.
 */
namespace Vantoro.Fennick;

public sealed partial class CampfireActivityController
{
    private static readonly Color NoSmoke = new(0, 0, 0, 0);

    protected override void OnAwake()
    {
        base.OnAwake();
        // The distance from the fire to the stick's resting place, the scale against which Update
        // measures nearness.
        _maxDistance = Vector2.Distance(_fireSource.Transform.Position.XY(), _positionResetTransform.Position.XY());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _spriteEventTrigger.BeginDrag.Add(OnBeginDrag);
        _spriteEventTrigger.EndDrag.Add(OnEndDrag);
        _itemTripleInventoryDisplay.RegisterForItemUpdated(OnInventoryItemUpdated);
        _itemTripleInventoryDisplay.RegisterForItemClicked(OnItemClicked);
        // The stick takes no input until StartActivity has a food and its picture.
        _spriteEventTrigger.SetInputsEnabled(false);
        StockUp("MarshmallowCampfire");
        StockUp("SausageCampfire");
    }

    protected override void OnDisable()
    {
        _spriteEventTrigger.BeginDrag.Remove(OnBeginDrag);
        _spriteEventTrigger.EndDrag.Remove(OnEndDrag);
        _itemTripleInventoryDisplay.DeRegisterForItemUpdated(OnInventoryItemUpdated);
        _itemTripleInventoryDisplay.DeRegisterForItemClicked(OnItemClicked);
        base.OnDisable();
    }

    protected override void Update()
    {
        if (!_isCooking || !_isDragging)
            return;

        var pointer = Pointer.WorldPosition;
        var stick = _foodStickSpriteRenderer.Transform;
        var mouth = _snapEatingTransform.Position;
        // Food that has gathered no heat can't snap to the mouth, so letting go of it there only
        // resets the stick.
        if (Vector2.Distance(mouth.XY(), pointer) <= SnapDistance && _currentCookingValue != 0)
        {
            stick.Position = _EatingPositionTransform.Position;
            // The tweens start only on the frame the stick snaps; otherwise each frame would start
            // them again.
            if (!_isSnappedForEating)
            {
                stick.TweenScale(0.3f, 0.25f);
                stick.TweenLocalRotate(Vector3.Zero, 0.25f);
            }

            _isSnappedForEating = true;
        }
        else
        {
            if (_isSnappedForEating)
                stick.TweenScale(StickScale, 0.25f);
            _isSnappedForEating = false;
            stick.Position = new Vector3(pointer.X + _dragOffset.X, pointer.Y + _dragOffset.Y, stick.Position.Z + _dragOffset.Z);
            var distance = Vector2.Distance(stick.Position.XY(), _fireSource.Transform.Position.XY());
            // 1 at the fire, 0 at the resting distance or beyond. A resting distance of zero
            // counts as far away, which avoids dividing by it.
            var nearness = 1 - Math.Clamp(_maxDistance <= 0 ? 1 : distance / _maxDistance, 0, 1);
            // The stick tilts from -40 degrees at rest to -100 at the fire; halfway, at nearness
            // 0.5, it stands at -70.
            stick.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (nearness * -60 + RestAngle) * MathF.PI / 180);
        }

        Heat();
    }

    private void Heat()
    {
        // Outside the heat zones the smoke vanishes but the cooking value stays, so food doesn't
        // cool.
        if (_fireSource.GetHeatZoneForObject(_cookedObjectTransform.Position) is not { } zone)
        {
            _foodSmokeParticleSystem.StartColor = NoSmoke;
            return;
        }

        _foodSmokeParticleSystem.StartColor = zone.zone switch
        {
            FireSource.HeatZone.Scorching => new Color(0, 0, 0, 1),
            FireSource.HeatZone.Hot => new Color(0.5f, 0.5f, 0.5f, 1),
            FireSource.HeatZone.Warm => new Color(1, 1, 1, 1),
            _ => _foodSmokeParticleSystem.StartColor,
        };
        // Scaled by frame time, so cooking doesn't depend on the frame rate. Three seconds at a
        // rate of 2 add 6, which takes raw food past the limit of 5 into stage 1.
        _currentCookingValue += Time.Delta * zone.cookRate;
        Log.Print(TRVKCategory.Activity, LogVerbosity.VeryVerbose, $"Cooking value : {_currentCookingValue}");
        _mouthOpenerObject?.SetActive(true);
        var stage = StageFor(_currentCookingValue);
        // A sprite is loaded only when the stage changes, not on each heated frame.
        if (stage == _currentProgressImage)
            return;
        _currentProgressImage = stage;
        // If no sprite loads, the old one stays on the stick, though the stage has moved on.
        _foodStickSpriteRenderer.Sprite = this.LoadSprite(_currentFoodIngredientItem?.GetProgressSprite(stage)) ?? _foodStickSpriteRenderer.Sprite;
    }

    private void ResetStick()
    {
        var stick = _foodStickSpriteRenderer.Transform;
        stick.Position = _positionResetTransform.Position;
        stick.LocalScale = new Vector3(StickScale);
        stick.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, RestAngle * MathF.PI / 180);
        _foodSmokeParticleSystem.StartColor = NoSmoke;
        _isSnappedForEating = false;
    }

    private void PutBack()
    {
        _inventoryParentObject.SetActive(true);
        _foodStickSpriteRenderer.SceneObject.SetActive(false);
        ResetStick();
        (_isCooking, _isDragging) = (false, false);
        _spriteEventTrigger.SetInputsEnabled(false);
        _mouthOpenerObject?.SetActive(false);
        _itemTripleInventoryDisplay.UpdateDisplay();
        Hud.Show(Activities);
    }

    private static void StockUp(string food)
    {
        // Adds only when the player has none, so enabling the activity again doesn't pile up food.
        if (!GameInventory.Player.HaveItem(food))
            GameInventory.Player.AddItem(food, 100, silentAdd: true);
    }
}
