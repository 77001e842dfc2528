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
        var output = new Half[frames * Waveform.Channels];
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
                output[at] = (Half)((float)output[at] + left[i] * fade);
                output[at + 1] = (Half)((float)output[at + 1] + right[i] * fade);
                left[i] = right[i] = room[i] = 0;
            }
        }
        return new Waveform(output, recipe.Level, averaged: recipe.LoopLength is not null);
    }
}
