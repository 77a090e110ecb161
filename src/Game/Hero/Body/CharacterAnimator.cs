/*
 * Turns movement, damage and web events into parameters and states of the animator. Update feeds
 * the continuous values each frame, while handlers subscribed from creation to destruction set off
 * the single clips, so Construct must come before creation. GetInWeb and GetOutWebAsync bracket a
 * spell in the web: in between, the BodyMover's rig is locked at zero weight and blows play no
 * damage clip.
 */
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Hero.Moving;
using Platform.Animation;

namespace Game.Hero.Body;

/// <summary>Tells the hero's animation controller what is happening to him.</summary>
public sealed class CharacterAnimator(Animator animator, int damageAnimationsCount) : Component, IUpdate
{
    public const string JumpKey = "jump";
    public const string FallKey = "fall";
    public const string JumpPrepareKey = "jump prepare";
    public const string MovingSpeedKey = "moving speed";
    public const string ElectroshockShake = "ElectroshockShake";
    public const string GetInWebKey = "GetInWeb";
    public const string GetOutWebKey = "GetOutWeb";
    public const string EmptyState = "Empty";

    private const float WalkingSpeed = 0.5f;
    private const float GetOutWebSeconds = 0.5f;

    /// <summary>
    /// Built once, so that a blow builds no string; a count of 3 gives Damaged0 to Damaged2.
    /// </summary>
    private readonly string[] _damagedKeys = [.. Enumerable.Range(0, damageAnimationsCount).Select(DamagedKey)];
    private CharacterMoveManager _moveManager = null!;
    private IInputService _inputService = null!;
    private IDamageable _damageable = null!;
    private BodyMover _bodyMover = null!;
    private float _playElectroshockTime;
    private bool _inWeb;

    public static string DamagedKey(int index) => $"Damaged{index}";

    public void Construct(
        CharacterMoveManager moveManager,
        IInputService inputService,
        IDamageable damageable,
        BodyMover bodyMover
    ) => (_moveManager, _inputService, _damageable, _bodyMover) = (moveManager, inputService, damageable, bodyMover);

    public void Update()
    {
        var push = _inputService.MoveDirection.Length();
        animator.SetFloat(JumpPrepareKey, _moveManager.JumpPrepareProgress);
        // Without a sprint the value is capped: a push of 0.8 gives 0.5, while 0.3 stays 0.3.
        animator.SetFloat(MovingSpeedKey, _moveManager.IsSprint ? push : MathF.Min(push, WalkingSpeed));
        if (_playElectroshockTime > 0f)
        {
            _playElectroshockTime -= GameTime.Delta;
            // Set again each frame until the time runs out; a new PlayElectroshockShake replaces
            // the time left rather than adding to it.
            animator.SetTrigger(ElectroshockShake);
        }
    }

    public void PlayElectroshockShake(float time) => _playElectroshockTime = time;

    public void StopElectroshockShake() => _playElectroshockTime = 0f;

    public void GetInWeb()
    {
        // The lock also keeps the weight tweens of BodyMover's knocks from raising the rig's
        // weight before the release.
        _bodyMover.SetLockRig(true, 0f);
        animator.SetTrigger(GetInWebKey);
        _inWeb = true;
    }

    /// <param name="isForce">Frees him at once, without the struggle.</param>
    public async Task GetOutWebAsync(bool isForce)
    {
        // The forced way awaits nothing, so the rig and _inWeb are released before the call
        // returns, and Clear can drop the task. The other way keeps both held for the half second
        // of the struggle.
        if (isForce)
        {
            animator.Play(EmptyState);
        }
        else
        {
            animator.SetTrigger(GetOutWebKey);
            await Wait.Seconds(GetOutWebSeconds);
        }

        _bodyMover.SetLockRig(false, 1f);
        _inWeb = false;
    }

    public void Clear() => GetOutWebAsync(isForce: true).Forget();

    protected override void WhenCreated()
    {
        _moveManager.OnJump += Jump;
        _moveManager.OnLanded += Landed;
        _moveManager.OnBuildingLanded += LandedBuilding;
        _moveManager.OnFall += Fall;
        _damageable.OnDamaged += Damaged;
    }

    protected override void WhenDestroyed()
    {
        _moveManager.OnJump -= Jump;
        _moveManager.OnLanded -= Landed;
        _moveManager.OnBuildingLanded -= LandedBuilding;
        _moveManager.OnFall -= Fall;
        _damageable.OnDamaged -= Damaged;
    }

    private void Jump(float strength) => animator.SetTrigger(JumpKey);

    private void Fall() => animator.SetBool(FallKey, true);

    private void Landed(bool longFalling) => LandedBuilding();

    private void LandedBuilding()
    {
        animator.SetBool(JumpKey, false);
        animator.SetBool(FallKey, false);
    }

    private void Damaged(DamageData damage)
    {
        if (!_inWeb)
        {
            animator.Play(EmptyState);
            animator.SetTrigger(_damagedKeys[Chance.Range(0, damageAnimationsCount)]);
        }
    }
}
