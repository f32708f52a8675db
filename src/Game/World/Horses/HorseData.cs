namespace Game.World.Horses;

/// <summary>How each kind of horse rides. A kind is its row's position; one past the end rides like the first.</summary>
public sealed class HorseData
{
    public RidingParam[] RidingParams = new RidingParam[3];

    public string GetSkinName(int id) => Row(id).skinName;

    public float GetRigidyBodyMass(int id) => Row(id).rigidyBodyMass;

    public float GetRidingReduceSpeed(int id) => Row(id).ridingReduceSpeed;

    public float GetHorseOffsetSpeed(int id) => Row(id).horseOffsetSpeed;

    private RidingParam Row(int id) => RidingParams[(uint)id < RidingParams.Length ? id : 0];
}
