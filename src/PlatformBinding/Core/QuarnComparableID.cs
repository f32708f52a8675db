using System.Globalization;

namespace PlatformBinding.Core;

/// <summary>A 64-bit identifier; zero names nothing. Identifiers of different kinds are never equal.</summary>
public class QuarnComparableID : IEquatable<QuarnComparableID>, IComparable<QuarnComparableID>
{
    public static readonly QuarnComparableID Nil = new();

    public ulong id_;

    public QuarnComparableID()
    {
    }

    public QuarnComparableID(ulong id) => id_ = id;

    public static explicit operator QuarnComparableID(ulong value) => new(value);

    public static explicit operator ulong(QuarnComparableID id) => id.id_;

    public static bool operator ==(QuarnComparableID? x, QuarnComparableID? y) => x?.Equals(y) ?? y is null;

    public static bool operator !=(QuarnComparableID? x, QuarnComparableID? y) => !(x == y);

    public bool IsValid() => id_ != 0;

    public bool Equals(QuarnComparableID? other) => other is not null && other.GetType() == GetType() && other.id_ == id_;

    public override bool Equals(object? other) => Equals(other as QuarnComparableID);

    public override int GetHashCode() => (int)id_ ^ (int)(id_ >> 32);

    /// <summary>Orders by value alone, whatever the kinds. Null has no place in the order.</summary>
    public int CompareTo(QuarnComparableID? other) => id_.CompareTo(other!.id_);

    public override string ToString() => id_.ToString(CultureInfo.InvariantCulture);
}
