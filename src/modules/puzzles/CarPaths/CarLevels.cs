namespace Dawdle.Puzzles;

/// <summary>
/// A level of the car game, as rows from the top. Cars are 1 to 4 and their bays a to d; # is a hedge, ~ a pond, o cones, T a tree, $ a coin,
/// B a loose crate, x a turning barrier and = a mower that patrols its row.
/// </summary>
/// <param name="Solution">A car's number, then its way to its bay in steps up, down, left and right.</param>
/// <param name="Truck">The number of the car that is a truck, if any.</param>
sealed record CarLevel(string Map, string Solution, int Truck = 0)
{
    public const int Columns = 6;
    public const int Rows = 8;
    public const float Cell = 1.7f;

    public IEnumerable<(char Mark, Vector3 At)> Cells =>
        Spread.Grid(Columns, Rows, new(Cell)).Select(cell => (Map[cell.Row * (Columns + 1) + cell.Column], cell.At.AtHeight()));

    /// <summary>The middles of the cells that the solution passes through.</summary>
    public IEnumerable<Vector3> Route()
    {
        var at = Cells.First(cell => cell.Mark == Solution[0]).At;
        yield return at;
        foreach (var step in Solution[1..])
        {
            yield return at += Cell * step switch { 'U' => Vector3.Forward, 'D' => Vector3.Back, 'L' => Vector3.Left, _ => Vector3.Right };
        }
    }
}

static class CarLevels
{
    public static readonly CarLevel[] All =
    [
        // Steering.
        new("T..a.T ...$.o ....~~ ##.$~~ ...... o.$... ..1.## T...##", "1UURUUUU"),
        new("T...a. .$.... ...... .####o $..... ...... .1..~~ T...~~", "1ULUUUURRRRU"),
        new("a....T ..$... ####.. ..$... ..#### ...$.. ~~...1 ~~T...", "1ULLLLUURRRUULLLLU"),
        new("..a..T ...... ~~~~$~ ~~~~.~ ~$...~ ~.~~~~ ...... T.1..T", "1ULUURRRUUULLU"),
        new("...... .###$. .#.#.. .#a#.. .#.#.1 .#$##. .$..#. T#....", "1DDDLLULUUU"),

        // Company, and things that move.
        new(".b..a. ...... ..$$.. o.TT.o ...... ..$$.. .1..2. ..##..", "1UUUUURRRU"),
        new("T..a.T ...$.. ...... =..... ...... ##.$## ...1.. T....T", "1UUUUUU"),
        new("T.a..T ...... ##$### ..B... ##.### ..$... ..1.~~ T...~~", "1UUUUUU", Truck: 1),
        new("T.a..T ...... #.$.## #..x.# #.$.## ...... ..1... T....T", "1UUUUUU"),
        new("a..#.b ...#.. .$.#o# ##.#.. ...#$. .##... .$.... T2#.1T", "1ULLLLUURRUULLUU"),
        new(".c.b.a ...... o.o.o. .$.$.$ .o.o.o ...... 1.2.3. .#.#.#", "1UUURUURRRRU"),
        new("a....T .$.... =..... ####$. =..... .$#### .....1 T.....", "1LLLLUURRRUUULLLLU"),

        // Finding the one car that can get through.
        new("a.#.b. ..#.$. oo#ooo ..#.$. ..#B.. ~~#... .1#.2. T.#..T", "2UUUUUU", Truck: 2),
        new("b.~a~c ..~.~. .~~$~. .~..~o .~.~~. #~$... 2~...3 #~.1.#", "1ULUUURUUU"),
        new("#a#..b #.#.#o #..$#. ###.#. ...$.. ..x.## 2#.$.1 ##T...", "1LLUUUULLUU"),
        new("d.cb.a .$..$. =..... o.~~.o o.~~.o .$..$. 1.23.4 ......", "4ULUUUULLLLU"),
        new("c#.a#b .#.$#. o#.##o =..... ###$## ..x... 2#.$#3 ##.1##", "1UUUULUUUR"),
        new("d...#a ###$#. ..#.#o bc#.$. oo###. .3#$.. 2.#.## 1.#4.T", "4UURRUULLUUULLL"),
        new("a#b#cd .#.#$o o#o#.# =..... ###$## ..x.$. 1#.$#4 2#.3##", "3UUUURUUU"),
    ];
}
