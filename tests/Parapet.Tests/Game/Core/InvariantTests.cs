using System.Globalization;
using CsCheck;

namespace Parapet.Tests;

public sealed class InvariantTests
{
    /// <summary>
    /// Texts are kept for the numbers shown lately, so a number must never get the text of another that it displaced or
    /// that shares its slot: each is asked twice, between others.
    /// </summary>
    [Fact]
    public void A_number_reads_as_the_invariant_culture_writes_it_however_often_it_is_asked()
    {
        Gen.Long.Array[1, 40]
            .Sample(numbers =>
            {
                foreach (var number in numbers.Concat(numbers.Reverse()))
                    Assert.Equal(number.ToString(CultureInfo.InvariantCulture), number.Text());
            });
        Gen.Float.Array[1, 40]
            .Sample(numbers =>
            {
                foreach (var number in numbers.Concat(numbers.Reverse()))
                {
                    var written = number.ToString("G7", CultureInfo.InvariantCulture);
                    Assert.Equal(written, number.Text());
                    Assert.Equal("Ammo " + written, number.Text("Ammo "));
                }
            });
    }
}
