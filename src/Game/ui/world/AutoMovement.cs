/// <summary>Lets a piece of scenery drift and turn idly. Its steps are per frame, and add up.</summary>
public sealed class AutoMovement : Component
{
    Vector3 start_rotation;
    float rotate_speed;
    Vector3 move_direction;
    float move_distance;
    float move_speed;

    protected override void Start()
    {
        start_rotation = new(0, Rng.Range(0f, 360f), 0);
        rotate_speed = Rng.Range(0, 0.00001f);
        move_direction = new(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        move_distance = Rng.Range(0, 0.02f);
        move_speed = Rng.Range(0, 0.1f);
    }

    protected override void Frame()
    {
        Owner.LocalPosition += move_direction * (float)Math.Sin(Clock.RealTime * move_speed) * move_distance;
        Owner.LocalAngles += start_rotation * (float)Math.Sin(Clock.RealTime * rotate_speed) * 360;
    }
}
