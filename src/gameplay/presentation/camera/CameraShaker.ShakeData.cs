/*
 * Holds the tuning values that a ShakeInstance reads while it runs. The instance keeps a reference
 * and makes no copy, so an edit to amplitudes or frequency also reaches shakes already under way.
 */
namespace Orbwright.Presentation;

public partial class CameraShaker
{
    /// <summary>The shape of one shake: noise speed, amplitudes per axis and an intro, sustain and outro.</summary>
    [Serializable]
    public class ShakeData
    {
        public float frequency = 30f;
        /// <summary>
        /// Zero or less turns translation off altogether, whatever the axis switches say.
        /// </summary>
        public float translationMasterMagnitude = 1f;
        public bool translateAxisX = true;
        public bool translateAxisY = true;
        public bool translateAxisZ;
        public float translateAxisXMultiplier = 1f;
        public float translateAxisYMultiplier = 1f;
        public float translateAxisZMultiplier = 1f;
        public float rotationMasterMagnitude = 15f;
        public bool rotateAxisX = true;
        public bool rotateAxisY = true;
        public bool rotateAxisZ = true;
        public float rotateAxisXMultiplier = 1f;
        public float rotateAxisYMultiplier = 1f;
        public float rotateAxisZMultiplier = 1f;
        public float introDuration = 0.05f;
        /// <summary>
        /// With no sustain the defaults last 0.05 + 0 + 0.25 = 0.3 seconds.
        /// </summary>
        public float sustainDuration;
        public float outroDuration = 0.25f;
        public AnimationCurve introCurve = Curves.CreateSmoothCurve(1f);
        public AnimationCurve outroCurve = Curves.CreateSmoothInverseCurve(1f);
    }
}
