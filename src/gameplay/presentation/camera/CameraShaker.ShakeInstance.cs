/*
 * Turns a ShakeData into an offset and a rotation for each frame. The constructor fixes the phase
 * times and a random start in the noise; Update then advances the time, works out the envelope,
 * moves the sampling point and lets GetShakeValues scale the noise. CameraShaker calls Update once
 * a frame and drops the instance when its time has passed its duration.
 */
namespace Orbwright.Presentation;

public partial class CameraShaker
{
    /// <summary>One running shake: noise sampled along a path whose speed follows the envelope.</summary>
    public class ShakeInstance
    {
        public const float FREQUENCY_DECAY = 0.3f;
        /// <summary>
        /// All axes share one sampling point, so each needs a seed of its own; equal seeds would
        /// make them move in step.
        /// </summary>
        public const float TRANSLATION_X_SEED = 100f;
        public const float TRANSLATION_Y_SEED = 200f;
        public const float TRANSLATION_Z_SEED = 300f;
        public const float ROTATION_X_SEED = 400f;
        public const float ROTATION_Y_SEED = 500f;
        public const float ROTATION_Z_SEED = 600f;
        public const float VECTOR_EQUALITY_TOLERANCE = 0.001f;

        public ShakeData data;
        public float sharedSamplingPoint;
        public float influence;
        public float outroTime;
        public bool shouldTranslate;
        public bool shouldRotate;

        public ShakeInstance(ShakeData data, float influence)
        {
            this.data = data;
            this.influence = influence;
            // The end of the sustain counted from the start: 0.05 with the default data, which
            // puts the duration at 0.3.
            outroTime = data.introDuration + data.sustainDuration;
            duration = outroTime + data.outroDuration;
            // Decided once here, so switching on a group that was wholly off does not affect a
            // shake already running.
            shouldTranslate = data.translationMasterMagnitude > 0f && (data.translateAxisX || data.translateAxisY || data.translateAxisZ);
            shouldRotate = data.rotationMasterMagnitude > 0f && (data.rotateAxisX || data.rotateAxisY || data.rotateAxisZ);
            time = 0f;
            // A random start keeps two shakes with the same data from tracing the same path.
            sharedSamplingPoint = Orbwright.Engine.Random.Range(0f, 1000f);
        }

        public float time { get; set; }

        public float duration { get; set; }

        /// <summary>Advances by one frame of game time and returns this frame's offset and rotation.</summary>
        public (Vector3 Position, Quaternion Rotation) Update()
        {
            var deltaTime = Clock.DeltaTime;
            // Time advances before the envelope is read, so the first frame is already part-way
            // in: a 0.02 second frame gives 0.4 of the default intro.
            time += deltaTime;
            float envelope;
            if (time <= data.introDuration)
            {
                envelope = data.introCurve.Evaluate(Progress(time, data.introDuration));
            }
            else if (time >= outroTime)
            {
                // With the default data, time 0.175 lies 0.125 into an outro of 0.25, so the curve
                // is read at 0.5.
                envelope = data.outroCurve.Evaluate(Progress(time - outroTime, duration - outroTime));
            }
            else
            {
                envelope = 1f;
            }

            // The power is below 1 during the first second, so the noise starts slowly and speeds
            // up. At time 1 and full envelope, a 0.02 second frame at frequency 30 advances the
            // point by 0.6.
            sharedSamplingPoint += envelope * (deltaTime * MathF.Pow(time, FREQUENCY_DECAY) * data.frequency);
            return GetShakeValues(envelope);
        }

        public (Vector3 Position, Quaternion Rotation) GetShakeValues(float t)
        {
            var position = Vector3.Zero;
            var angles = Vector3.Zero;
            if (shouldTranslate)
            {
                var magnitude = data.translationMasterMagnitude * t;
                position = new Vector3(
                    Axis(data.translateAxisX, data.translateAxisXMultiplier, TRANSLATION_X_SEED, magnitude),
                    Axis(data.translateAxisY, data.translateAxisYMultiplier, TRANSLATION_Y_SEED, magnitude),
                    Axis(data.translateAxisZ, data.translateAxisZMultiplier, TRANSLATION_Z_SEED, magnitude));
            }

            if (shouldRotate)
            {
                var magnitude = data.rotationMasterMagnitude * t;
                angles = new Vector3(
                    Axis(data.rotateAxisX, data.rotateAxisXMultiplier, ROTATION_X_SEED, magnitude),
                    Axis(data.rotateAxisY, data.rotateAxisYMultiplier, ROTATION_Y_SEED, magnitude),
                    Axis(data.rotateAxisZ, data.rotateAxisZMultiplier, ROTATION_Z_SEED, magnitude));
            }

            var rotation = Rotations.Euler(angles);
            // Full influence needs no blending; 0.5 would halve the offset and turn half as far
            // from the identity.
            if (influence == 1f)
            {
                return (position, rotation);
            }

            return (position * influence, Rotations.Lerp(Quaternion.Identity, rotation, influence));
        }

        /// <summary>Noise around 0, from −1 to 1.</summary>
        public float GetPerlin(float seed) => (Maths.PerlinNoise(seed, sharedSamplingPoint) - 0.5f) * 2f;

        // A phase of no length is already over; dividing by its length would feed the camera NaN.
        static float Progress(float elapsed, float length) => length > 0f ? Maths.Clamp01(elapsed / length) : 1f;

        /// <summary>
        /// A multiplier of zero or less silences the axis and does not mirror it. With the default
        /// rotation magnitude of 15 and half envelope, an angle stays within 7.5 either way.
        /// </summary>
        float Axis(bool on, float multiplier, float seed, float magnitude) =>
            on && multiplier > 0f ? GetPerlin(seed) * magnitude * multiplier : 0f;
    }
}
