using System.Collections;

namespace Orbwright.Presentation;

/// <summary>
/// Sums the running shakes into one position offset and one rotation each frame; the world camera adds
/// them to its pose. Shakes run on game time, so they stand still while the game is paused.
/// </summary>
public partial class CameraShaker : Component
{
    public List<ShakeInstance> shakes = [];
    public bool shaking;

    public Vector3 ShakePosition { get; set; }

    public Quaternion ShakeRotation { get; set; } = Quaternion.Identity;

    public void Shake(CameraShakeImpactData? impactData, float influence)
    {
        if (impactData == null)
        {
            return;
        }

        AddShakeInstance(impactData.shakeData, influence);
        Vibration.Vibrate(impactData.haptic);
        if (!shaking)
        {
            StartSequence(ShakeJob());
        }
    }

    public void AddShakeInstance(ShakeData shakeData, float influence) => shakes.Add(new ShakeInstance(shakeData, influence));

    /// <summary>Advances every shake once a frame, newest first, and drops those that have played out.</summary>
    public IEnumerator ShakeJob()
    {
        shaking = true;
        while (shakes.Count > 0)
        {
            var position = Vector3.Zero;
            var rotation = Quaternion.Identity;
            for (var i = shakes.Count - 1; i >= 0; i--)
            {
                var shake = shakes[i];
                var (offset, turn) = shake.Update();
                if (shake.time > shake.duration)
                {
                    shakes.RemoveAt(i);
                    continue;
                }

                position += offset;
                rotation *= turn;
            }

            ShakePosition = position;
            ShakeRotation = rotation;
            yield return null;
        }

        shaking = false;
    }

    protected override void OnDisabled() => shaking = false;
}
