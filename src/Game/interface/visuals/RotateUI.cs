namespace FringeAndFrock.Game;

/// <summary>Turns a widget a little every frame, or in ticks like the hand of a clock.</summary>
public sealed class RotateUI : Component
{
    /// <summary>Degrees a frame.</summary>
    public float _speed = 1;

    /// <summary>Whether the ticks go counter-clockwise.</summary>
    public bool _cCW;
    public bool _step;

    /// <summary>Degrees a tick.</summary>
    public float _angle = 15;

    private float totalAngle;

    protected override void OnFrame()
    {
        if (!_step)
        {
            Object.Turn(Vector3.UnitZ * _speed);
            return;
        }

        totalAngle += _speed;
        if (_speed < 0 ? totalAngle > _angle : totalAngle < _angle)
            return;

        Object.Turn(Vector3.UnitZ * (_cCW ? _angle : -_angle));
        totalAngle = 0;
    }
}
