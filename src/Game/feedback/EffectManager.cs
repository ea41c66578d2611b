/*
 * Shows and starts particle effects by their index in effects, and pairs each with a delay at the
 * same index in _effectPlayer that hides it. The longer Play overloads set parent, then place and
 * direction, and end in the shortest, which starts the effect. An effect that does not loop has
 * its delay started at once; a looping one stays until Stop starts it. Every Play is ignored until
 * the first frame.
 */
namespace FringeAndFrock.Game;

/// <summary>Plays the scene's particle effects by number, and hides each again when it has burnt out.</summary>
public sealed class EffectManager : Component
{
    public List<ParticleEffect> effects = [];

    private readonly List<Tween> _effectPlayer = [];
    private bool isReady;

    public static EffectManager Main => Scenes.Main<EffectManager>()!;

    public void Play(int effectNumber, Vector3 position, Vector3 lookDirection, SceneObject? parent)
    {
        if (!isReady)
            return;

        effects[effectNumber].Object.SetParent(parent);
        Play(effectNumber, position, lookDirection);
    }

    public void Play(int effectNumber, Vector3 position, Vector3 lookDirection)
    {
        if (!isReady)
            return;

        var place = effects[effectNumber].Object;
        place.Position = position;
        place.Rotation = Rotations.Look(lookDirection);
        Play(effectNumber);
    }

    public void Play(int effectNumber)
    {
        if (!isReady)
            return;

        var effect = effects[effectNumber];
        // A delay still running from the last play would hide the effect in the middle of this
        // one.
        DelayCancel(effect);
        effect.Object.SetActive(true);
        effect.Play();
        if (!effect.Loops)
            DelayDisable(effectNumber);
    }

    public void Stop(int effectNumber)
    {
        // A running delay means the effect is already due to be hidden, and restarting it would
        // only put that off. A non-looping effect in play therefore runs to its end.
        if (_effectPlayer[effectNumber].IsPlaying)
            return;

        effects[effectNumber].Stop();
        DelayDisable(effectNumber);
    }

    /// <summary>
    /// The effect must be in the list: IndexOf gives -1 for a stranger, and the lookup then throws.
    /// </summary>
    public void DelayCancel(ParticleEffect effect) => _effectPlayer[effects.IndexOf(effect)].Pause();

    public void DelayDisable(int effectNumber) => _effectPlayer[effectNumber].Restart();

    protected override void OnCreate()
    {
        Scenes.SetMain(this);
        foreach (var effect in effects)
        {
            var place = effect.Object;
            place.SetActive(false);
            // One delay is added per effect, in list order, to keep the indexes paired. It waits
            // paused until DelayDisable restarts it.
            _effectPlayer.Add(Tweens.Delay(place, effect.Lifetime.Max, () => place.SetActive(false)).Pause());
        }
    }

    // What the save restores is first shown before this, when there is nobody to see a burst.
    protected override void OnFirstFrame() => isReady = true;

    protected override void OnDestroy()
    {
        isReady = false;
        _effectPlayer.Clear();
    }
}
