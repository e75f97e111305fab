/*
 * Loads the cast from lines of six cells. Names are looked up by id in the texts table, so that
 * table must be filled before ReadCast runs.
 */
namespace LastSeen.Tools.Tables;

/// <summary>Someone who can speak, write or post. Without a model they are only ever a voice.</summary>
internal sealed record ScriptPerson(int Id, Bilingual Name, string Head, int Model = 0, int FavourId = 0)
{
    public const string Heroine = "ME";

    public static Dictionary<string, ScriptPerson> ReadCast(string file, TableSet tables, ResourceCatalog resources)
    {
        var cast = new Dictionary<string, ScriptPerson>();
        foreach (var line in SourceLine.ReadFlat(file))
        {
            if (line.Cells is not [var code, var id, var nameId, var model, var head, var favourId])
                throw line.Mistake("Expected code | id | name text | model | portrait | favour.");

            var name = tables.Find(Schemas.Texts, line.With(nameId).ToNumber())
                ?? throw line.Mistake($"There is no text {nameId}.");
            // A code that occurs twice keeps its last line. An empty model or favour cell becomes
            // 0, which the story script takes as "cannot be staged" and "keeps no favour".
            cast[code] = new ScriptPerson(
                line.With(id).ToNumber(),
                name["Content"],
                $"Textures/Heads/{head}",
                model == "" ? 0 : resources.Listed("Models", model, line),
                favourId == "" ? 0 : line.With(favourId).ToNumber());
        }

        return cast;
    }
}
