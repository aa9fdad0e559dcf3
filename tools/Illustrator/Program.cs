/*
 * Paints the gallery's covers in parallel, saving them as PNGs in the folder given as first
 * argument.
 */
using Illustrator;
using Stagecore.Storage;

var folder = args.FirstOrDefault() ?? Path.Combine("resources", "AvatarSinger");
Directory.CreateDirectory(folder);
Parallel.ForEach(Gallery.Covers, cover => AtomicFile.Write(Path.Combine(folder, $"{cover.Name}.png"), cover.Paint().ToPng()));
Console.WriteLine($"{Gallery.Covers.Count} covers written to {folder}");
