namespace Tessarine.Engine.Audio;

/// <summary>Renders a recipe block by block, so that it needs no memory but the result's.</summary>
internal static class Synthesiser
{
    private const int Block = NoteVoice.Block;
    private const float EndFadeFrames = 0.02f * Waveform.SampleRate;

    public static Waveform Render(Recipe recipe)
    {
        var frames = Waveform.FramesIn(recipe.Length);
        var ringing = Waveform.FramesIn(recipe.RingsUntil + (recipe.LoopLength is null ? 0 : recipe.Room));
        var count = frames * Waveform.Channels;
        // Only the start of a loop hears its end again: it waits for that, and the rest is packed as it comes.
        var packer = new PackedSamples.Builder(count, held: Math.Clamp(ringing - frames, 0, frames) * Waveform.Channels);
        var held = new Half[Math.Min(count, packer.Next)];
        var reverb = recipe.Room > 0 ? new Reverb(recipe.Room) : null;
        var voices = new List<NoteVoice>();
        float[] left = new float[Block], right = new float[Block], room = new float[Block];
        for (int start = 0, next = 0; start < ringing; start += Block)
        {
            for (; next < recipe.Notes.Count && Waveform.FramesIn(recipe.Notes[next].Start) <= start; next++)
                voices.Add(new NoteVoice(recipe.Notes[next], seed: next));
            foreach (var voice in voices)
                voice.Render(left, right, room);
            voices.RemoveAll(voice => voice.IsOver);
            reverb?.Render(room, left, right);

            for (var i = 0; i < Block && start + i < ringing; i++)
            {
                // What rings past the end of a loop is laid over its beginning, which is why the join cannot be heard.
                var at = (start + i) % frames * Waveform.Channels;
                var fade = Math.Min(1, (ringing - start - i) / EndFadeFrames);
                if (at < held.Length)
                {
                    held[at] = Add(held[at], left[i] * fade);
                    held[at + 1] = Add(held[at + 1], right[i] * fade);
                }
                else
                {
                    packer.Add(Add(default, left[i] * fade));
                    packer.Add(Add(default, right[i] * fade));
                }
                left[i] = right[i] = room[i] = 0;
            }
        }
        // Silence after the last note of a loop that rings out before its end.
        while (packer.Next < count)
            packer.Add(default);
        return new Waveform(packer.Finish(held), recipe.Level, averaged: recipe.LoopLength is not null);
    }

    private static Half Add(Half sample, float sound) => (Half)((float)sample + sound);
}
