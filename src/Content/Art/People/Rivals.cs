/*
 * Builds the rivals' tables from one list of names, once, when the class is first used. Static
 * initialisers run from top to bottom, so the order here matters: Looks reads Names, Pictures
 * reads Looks, and ByPicture reads both. Position ties them together: inserting or removing a name
 * shifts the seed and sex of those after it, so new names belong at the end, in man and woman
 * order.
 */
namespace Homeground.Content.Art.People;

/// <summary>The pool of simulated players. One index means the same name, look and picture on every screen.</summary>
public static class Rivals
{
    /// <summary>
    /// Added to the index to seed a look: index 0 uses 100 and index 5 uses 105. Another value
    /// would reseed the whole pool.
    /// </summary>
    private const int FirstSeed = 100;

    // Men at the even places and women at the odd ones, which is how their looks are drawn.
    public static IReadOnlyList<string> Names { get; } =
    [
        "Tomas Brell", "Ines Varo", "Kofi Adane", "Mira Solberg", "Dario Venn", "Yuna Haseki", "Emeka Oru", "Lotte Brandis",
        "Rafi Calder", "Noor Halabi", "Jonas Tiller", "Paloma Rey", "Arun Devik", "Freya Lund", "Milo Ferrant", "Zuri Okemba",
        "Hugo Marle", "Saskia Pell", "Kenji Moroi", "Alba Torrin", "Idris Kamal", "Greta Voll", "Luca Sereni", "Tala Marun",
        "Oskar Wren", "Imani Dube", "Nico Arvel", "Hana Kovel", "Bram Oster", "Lucia Fenn", "Tariq Amsel", "Elin Rask",
        "Mateo Quill", "Priya Nandi", "Felix Harrow", "Sora Minami", "Anton Belik", "Dalia Ferro", "Jomo Kiptar", "Maren Holt",
        "Pavel Rudin", "Ayla Demiro", "Caio Brandt", "Nell Ashby", "Soren Dahle", "Rina Okabe", "Theo Lacombe", "Amara Sesay",
        "Ilya Maro", "Cleo Vantis", "Ravi Tolan", "Britt Nyland", "Enzo Carra", "Leila Sarraf", "Finn Gallow", "Mei Lianne",
        "Omar Zahiri", "Tessa Rooke", "Joao Pellin", "Anouk Verel", "Dev Malhar", "Signe Aaby", "Marek Tolva", "Bianca Orsi",
        "Yusuf Erdal", "Keira Dunne", "Lars Ekholt", "Nadia Perin", "Tiago Serra", "Asha Mwale", "Remy Doucet", "Vera Lisko",
        "Jun Takori", "Carmen Ibar", "Callum Frey", "Esme Larkin", "Sami Rautio", "Thandi Moyo", "Bruno Salvi", "Ilka Varga",
        "Niko Petrak", "Rosa Quint", "Ade Folami", "Jana Melnik", "Ewan Tarn", "Suki Narumi", "Gael Montoy", "Odile Faure",
        "Minho Baek", "Farah Nazim", "Piet Verhal", "Iris Kallio", "Zane Whitlow", "Luz Almeda", "Cato Renner", "Wren Halley",
    ];

    /// <summary>
    /// Odd indices are drawn as women, so "Ines Varo" at index 1 gets seed 101 and feminine set.
    /// </summary>
    public static IReadOnlyList<Look> Looks { get; } = [.. Names.Select((_, i) => Look.Invent(FirstSeed + i, feminine: i % 2 == 1))];

    public static IReadOnlyList<Sprite> Pictures { get; } = [.. Looks.Select((look, i) => Portraits.Of(look, i))];

    /// <summary>
    /// Leads back from a picture to its look. ToDictionary throws on a repeated key, so no two
    /// sprites may be equal.
    /// </summary>
    public static IReadOnlyDictionary<Sprite, Look> ByPicture { get; } = Pictures.Zip(Looks).ToDictionary();
}
