/*
 * Checks the binary form of the service records: field order, byte order, length prefixes, and
 * what a decoder does with short or random input. Encode and Decode return whether they succeeded,
 * and the tests rely on a false result where input is bad, not on an exception.
 */
using Vantle;

namespace Tests.Services;

public sealed class CodecTests : IDisposable
{
    private readonly TestRuntime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void FieldsGoOutInOrderBigEndianWithLengths()
    {
        Assert.True(new VantleLoginTokenRet { Type = 2, Desc = "影", Expiration = -2 }.Encode(out var bytes));
        // The length counts UTF-8 bytes, 3 for the one character, and -2 takes eight bytes in
        // two's complement.
        Assert.Equal("00000002" + "00000003E5BDB1" + "FFFFFFFFFFFFFFFE", Convert.ToHexString(bytes));
    }

    [Fact]
    public void AnAbsentRecordAndByteArraysDoNotShiftLaterFields()
    {
        // Inner stays null here, and the middle array is empty; if either were written differently
        // from how it is read, Last would not come back as 7.
        Assert.True(new Parcel { Blobs = [[1, 2], [], [3]], Last = 7 }.Encode(out var bytes));
        var copy = new Parcel();
        Assert.True(copy.Decode(bytes));
        Assert.Equal((7, 3, 3), (copy.Last, copy.Blobs.Count, copy.Blobs[2][0]));
    }

    /// <summary>
    /// A lone 00000002 fills the first field of Inner and may end there. The refused cases stop
    /// inside a number, inside a text of 5 bytes that has 1, and after a count of 2147483647 arrays
    /// with none following.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("00000002", true)]
    [InlineData("000000", false)]
    [InlineData("00000002 00000005 41", false)]
    [InlineData("00000002 00000000 0000000000000000 7FFFFFFF", false)]
    public void InputMayEndOnlyBetweenFields(string hex, bool decodes) =>
        Assert.Equal(decodes, new Parcel().Decode(Convert.FromHexString(hex.Replace(" ", ""))));

    [Fact]
    public void EveryRecordSurvivesRandomBytes()
    {
        // The fixed seed repeats the same bytes on each run, so a failure can be reproduced.
        var random = new Random(1);
        var kinds = typeof(BriselBufferBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BriselBufferBase)) && !type.IsAbstract && type.GetConstructor([]) != null);
        foreach (var kind in kinds)
        {
            for (var length = 0; length < 100; length++)
            {
                // Mostly zeros, so that counts are often small enough to be followed.
                var bytes = Enumerable.Range(0, length).Select(_ => (byte)(random.Next(5) == 0 ? random.Next(256) >> random.Next(8) : 0));
                var record = (BriselBufferBase)Activator.CreateInstance(kind)!;
                // Bytes may be refused but must not throw, and whatever was accepted has to encode
                // again.
                if (record.Decode([.. bytes]))
                    Assert.True(record.Encode(out _), kind.Name);
            }
        }
    }

    /// <summary>
    /// The hex cases above follow the order of these fields, so reordering them changes what the
    /// cases mean.
    /// </summary>
    private sealed class Parcel : FieldRecord
    {
        public VantleLoginTokenRet? Inner = null;
        public List<byte[]> Blobs = [];
        public int Last;
    }
}
