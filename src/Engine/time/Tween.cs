namespace FringeAndFrock.Engine;

/// <summary>
/// A change over time, or a plain delay. It runs on while its owner is hidden, and ends without its callback
/// when the owner is destroyed or calls <see cref="SceneObject.EndTweens"/>.
/// </summary>
public sealed class Tween
{
    // Sums of frame times fall a hair short of round durations.
    private const float Tolerance = 1e-4f;

    private readonly TweenPlayer player = Runtime.Current.Tweens;
    private readonly int ownerLife;
    private readonly float duration;
    private readonly Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float delay;
    private double elapsed;
    private bool loops;
    private bool running;
    private bool killed;

    internal Tween(SceneObject? owner, float duration, Action<float>? apply)
    {
        Owner = owner;
        ownerLife = owner?.TweenLife ?? 0;
        this.duration = duration;
        this.apply = apply;
        Restart();
    }

    /// <summary>How fast this tween's own time runs; 0 holds it.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPlaying => running && !IsDead;

    internal SceneObject? Owner { get; }
    internal bool IsListed { get; set; }
    internal bool IsDue => IsPlaying && Overdue >= -Tolerance;
    internal double Overdue => elapsed - delay - duration;

    private bool IsDead =>
        killed || (Owner is not null && (Owner.IsDestroyed || Owner.TweenLife != ownerLife));

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Adds a callback for the end, or for the end of every round when looping.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    public Tween Looping()
    {
        loops = true;
        return this;
    }

    public Tween Pause()
    {
        running = false;
        return this;
    }

    /// <summary>Plays from the beginning, also after a pause or the end.</summary>
    public void Restart()
    {
        elapsed = 0;
        running = true;
        player.Add(this);
    }

    /// <summary>Stops for good where it is, without the callback.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end and runs the callback.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;

        if (loops)
            elapsed -= duration;
        else
            running = false;
        apply?.Invoke(1);
        completed?.Invoke();
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds * TimeScale;
        if (elapsed >= delay && !IsDue)
            apply?.Invoke(ease.At((float)(elapsed - delay) / duration));
    }
}
