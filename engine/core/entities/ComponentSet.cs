/*
 * Holds component types as 256 bits in four 64-bit words, so that combining and matching work on
 * all of them at once. Signature uses two such sets to decide whether an entity belongs to a
 * filter.
 */
using System.Runtime.Intrinsics;

namespace Quarn.Engine.Entities;

/// <summary>A set of a world's component types, one bit for each.</summary>
internal readonly record struct ComponentSet(Vector256<ulong> Bits)
{
    private const int Capacity = 256;

    public bool IsEmpty => Bits == Vector256<ulong>.Zero;

    /// <summary>
    /// C# takes a ulong's shift count modulo 64, so bit 70 lands in word 1 as bit 6.
    /// </summary>
    public static ComponentSet Of(int bit) => bit < Capacity
        ? new ComponentSet(Vector256<ulong>.Zero.WithElement(bit / 64, 1UL << bit))
        : throw new InvalidOperationException($"A world holds at most {Capacity} component types.");

    public static ComponentSet operator |(ComponentSet a, ComponentSet b) => new(a.Bits | b.Bits);

    public static ComponentSet operator ^(ComponentSet a, ComponentSet b) => new(a.Bits ^ b.Bits);

    public bool Equals(ComponentSet other) => Bits == other.Bits;

    /// <summary>
    /// Has to agree with Equals, since Signature's generated equality and hash rest on both.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Bits[0], Bits[1], Bits[2], Bits[3]);

    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(Vector256<ulong> bits)
    {
        private int _wordIndex = -1;
        private ulong _word;

        public int Current { get; private set; }

        public bool MoveNext()
        {
            // Skips empty words; the initial index of -1 makes the first call load word 0.
            while (_word == 0)
            {
                if (++_wordIndex == Vector256<ulong>.Count)
                    return false;

                _word = bits[_wordIndex];
            }

            Current = 64 * _wordIndex + BitOperations.TrailingZeroCount(_word);
            // Clears the lowest set bit: 1100 becomes 1000.
            _word &= _word - 1;
            return true;
        }
    }
}

/// <summary>What the entities of a filter must and must not have.</summary>
internal readonly record struct Signature(ComponentSet Required, ComponentSet Forbidden)
{
    /// <summary>
    /// The first term keeps required bits that are missing, the second forbidden bits that are
    /// present. With 011 required and 100 forbidden, 011 matches, while 001 and 111 do not.
    /// </summary>
    public bool Matches(in ComponentSet components) =>
        (Vector256.AndNot(Required.Bits, components.Bits) | (Forbidden.Bits & components.Bits)) == Vector256<ulong>.Zero;
}
