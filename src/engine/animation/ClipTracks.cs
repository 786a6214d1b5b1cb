namespace Zyrona.Engine.Animation;

/// <summary>The tracks that most clips are made of. Poses are local. Every method returns the clip.</summary>
public static class ClipTracks
{
    extension(Clip clip)
    {
        public Clip Position(string path, params Keyframe<Vector3>[] keys) =>
            clip.Drive<Transform, Vector3>(path, item => item.LocalPosition, (item, value) => item.LocalPosition = value, keys);

        /// <summary>Euler angles, taken as they are written: from 0 to 720 is two turns.</summary>
        public Clip Rotation(string path, params Keyframe<Vector3>[] keys) => clip.Turning(path, keys, euler => euler);

        public Clip Pitch(string path, params Keyframe<float>[] keys) => clip.Turning(path, keys, angle => new(angle, 0, 0));

        public Clip Yaw(string path, params Keyframe<float>[] keys) => clip.Turning(path, keys, angle => new(0, angle, 0));

        /// <summary>About z, which is also how a widget turns.</summary>
        public Clip Roll(string path, params Keyframe<float>[] keys) => clip.Turning(path, keys, angle => new(0, 0, angle));

        public Clip Scale(string path, params Keyframe<float>[] keys) => clip.Scaling(path, keys, scale => new(scale));

        /// <summary>Scales each axis by itself.</summary>
        public Clip Stretch(string path, params Keyframe<Vector3>[] keys) => clip.Scaling(path, keys, scale => scale);

        public Clip Active(string path, params Keyframe<bool>[] keys) => clip.Drive<Transform, bool>(
            path, item => item.SceneObject.IsActiveSelf, (item, active) => item.SceneObject.SetActive(active), keys);

        /// <summary>Keeps these objects on throughout.</summary>
        public Clip Showing(params string[] paths) => paths.Aggregate(clip, (built, path) => built.Active(path, (0, true)));

        /// <summary>Keeps these objects off throughout.</summary>
        public Clip Hiding(params string[] paths) => paths.Aggregate(clip, (built, path) => built.Active(path, (0, false)));

        /// <summary>Drives a number of the <see cref="Animator"/> that plays the clip.</summary>
        public Clip Number(string name, params Keyframe<float>[] keys) => clip.Drive<Animator, float>(
            "", animator => animator.GetNumber(name), (animator, value) => animator.SetNumber(name, value), keys);

        private Clip Turning<T>(string path, Keyframe<T>[] keys, Func<T, Vector3> euler) => clip.Add<Transform, T, Quaternion>(
            path, item => item.LocalRotation, (item, value) => item.LocalRotation = value,
            keys, key => Quaternion.FromEuler(euler(key)));

        private Clip Scaling<T>(string path, Keyframe<T>[] keys, Func<T, Vector3> scale) =>
            clip.Add<Transform, T, Vector3>(path, item => item.LocalScale, (item, value) => item.LocalScale = value, keys, scale);
    }
}
