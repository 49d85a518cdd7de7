using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Planes;

/// <summary>One way of flying a plane.</summary>
public abstract class BasicAI(PlaneController controller)
{
    protected PlaneController _PlaneController => controller;

    /// <summary>The direction from <paramref name="p2"/> to <paramref name="p1"/>, from -90 to 270 degrees.</summary>
    public static float Angle(Vector3 p1, Vector3 p2) => MathF.Atan2(p1.X - p2.X, p1.Y - p2.Y) * -57.29578f + 90;

    /// <summary>One frame of it.</summary>
    public virtual void Do(PlaneController? target) { }

    protected float AngleTo(Vector3 point) => Angle(point, controller.plane.Position);

    protected float DistanceTo(Vector3 point) => Vector3.Distance(point, controller.plane.Position);

    protected bool IsInRange(PlaneController target) => DistanceTo(target.plane.Position) < Scene.CameraWidth + 1;

    /// <summary>Fires when the target lies within the plane's cone.</summary>
    protected void ShootAt(PlaneController target)
    {
        if (controller.HoldFire || target.ai_state == PlaneController.AI_STATE.DEATH)
            return;
        float off = Maths.DeltaAngle(Maths.AngleOf(controller.plane.Right), AngleTo(target.plane.Position));
        if (MathF.Abs(off) < controller.Props.ShootAngle)
            controller.Shoot();
    }
}
