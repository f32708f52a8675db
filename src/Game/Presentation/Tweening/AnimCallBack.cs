using System.Numerics;

namespace Game.Presentation.Tweening;

/// <summary>Called at the end of each run of an animation, with the parameters it was started with.</summary>
public delegate void AnimCallBack(object[] arg);

public delegate void AnimCustomMethodFloat(float data);

public delegate void AnimCustomMethodVector2(Vec2 data);

public delegate void AnimCustomMethodVector3(Vec3 data);

public delegate void AnimCustomMethodVector4(Vector4 data);
