using Silk.NET.OpenGL;

namespace Orbisk.Desktop;

/// <summary>Draws a stage's batches into the current viewport.</summary>
/// <param name="meshesKept">How many frames a mesh is kept on the graphics card after its last use.</param>
internal sealed class StageRenderer(GL gl, int meshesKept = 600)
{
    /// <summary>
    /// The software driver sorts what it is given into tiles on this thread, and its other threads draw the tiles only
    /// once it is flushed. A stage handed over in this many parts is drawn while the rest of it is being sorted.
    /// </summary>
    private const int Parts = 4;

    private readonly FrameCache<Mesh, GpuMesh> meshes = new(meshesKept, mesh => new GpuMesh(gl, mesh));
    private readonly Dictionary<(int Kind, int Variant), ShaderProgram> programs = [];

    public void NextFrame() => meshes.NextFrame();

    public void Draw(StageBatches stage)
    {
        gl.Clear(stage.Background);
        SwitchDepth(true);
        Material? material = null;
        var batches = stage.Batches;
        int part = Math.Max(1, batches.Length / Parts);
        for (int i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            var mesh = meshes[batch.Mesh];
            if (batch.Material != material && Use(material = batch.Material, stage))
                RehearseBlending(mesh, !material.IsBlended);
            mesh.Draw(batch.Instances);
            if ((i + 1) % part == 0)
                gl.Flush();
        }
        gl.DepthMask(true);
        SwitchDepth(false);
    }

    private void SwitchDepth(bool isOn)
    {
        gl.Switch(EnableCap.DepthTest, isOn);
        gl.Switch(EnableCap.CullFace, isOn);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Makes the material's program current for the stage; true when it was made for it.</summary>
    private bool Use(Material material, StageBatches stage)
    {
        int kind = 0;
        while (!MaterialShader.All[kind].Handles(material))
            kind++;
        var shader = MaterialShader.All[kind];
        var key = (Kind: kind, Variant: shader.VariantOf(material));
        bool isNew = false;
        if (!programs.TryGetValue(key, out var program))
        {
            programs[key] = program = new(gl, MaterialShader.VertexSource, shader.FragmentSource(key.Variant));
            isNew = true;
        }
        program.Use();
        program.Set("viewProjection", stage.ViewProjection);
        program.Set("darkening", stage.DarkDepth > 0 ? 1 / stage.DarkDepth : 0);
        program.Set("toSun", Lighting.ToSun);
        program.Set("halfway", Lighting.Halfway(stage.Gaze));
        shader.SetUniforms(program, material);
        SwitchBlending(material.IsBlended);
        return isNew;
    }

    private void SwitchBlending(bool isOn)
    {
        gl.Switch(EnableCap.Blend, isOn);
        gl.DepthMask(!isOn);
    }

    /// <summary>
    /// The software driver compiles a program once more for each way of blending it is drawn with, the first time it
    /// is drawn so, in 15 to 60 ms. A program is made in the frame that first draws its material, mostly the first
    /// of a scene; drawing nothing with it the other way there spares a later frame, where a material fades in or a
    /// popup shows a stage of its own, from compiling.
    /// </summary>
    private void RehearseBlending(GpuMesh mesh, bool isOn)
    {
        SwitchBlending(isOn);
        mesh.Draw([Nowhere]);
        SwitchBlending(!isOn);
    }

    /// <summary>An instance that takes all of a mesh's corners to one point, so its triangles cover no pixel.</summary>
    private static readonly MeshInstance Nowhere = default;
}
