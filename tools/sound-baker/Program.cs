/*
 * Bakes every sound into the assets folder: an archive of effects and tunes, one of spoken lines,
 * then single resources. Bad arguments end it with code 2 before anything is written.
 */
using Korvath;
using Korvath.SoundBaker;

if (args is not [var assets] || !Directory.Exists(assets))
{
    Console.Error.WriteLine("usage: sound-baker ASSETS_FOLDER (the folder must exist)");
    return 2;
}

var bakery = new Bakery(assets);
// A tune wins over an effect, so its sound needs no recipe.
bakery.WriteArchive<SoundType>("sound", sound => Tunes.All.TryGetValue(sound, out var tune) ? tune.Play() : Effects.Make(sound));
bakery.WriteArchive<VoiceType>("zh", line => Speaker.Say(Script.Lines[line], Script.IsCustomers(line), Script.PaceOf(line)));
bakery.WriteResource("Audio/tap", Clip.Effect(Foley.Pop(520) + Foley.Knock(1100) * 0.4));
foreach (var (path, line) in Script.BuiltIn)
    bakery.WriteResource(path, Speaker.Say(line));
return 0;
