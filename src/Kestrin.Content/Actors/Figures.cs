namespace Kestrin.Content;

/// <summary>Characters as extras, for scenes in which nobody fights.</summary>
public static class Figures
{
    private static readonly Material s_Inked = new() { Outline = 0.018f };

    /// <summary>A dormant copy of a toy's body and motions, without its mind.</summary>
    public static SceneObject Figure(this EnemyBehaviour toy)
    {
        var (animator, body) = (toy.Require<Animator>(), toy.Require<ModelRenderer>());
        var figure = Template.Create(toy.Name);
        figure.Add(new Animator { Controller = animator.Controller, Skeleton = animator.Skeleton });
        figure.Add(new ModelRenderer { Model = body.Model, SharedMaterial = s_Inked, ShadowRadius = body.ShadowRadius });
        return figure;
    }

    /// <summary>Stands an object somewhere under its parent, facing so many degrees clockwise from +z.</summary>
    public static SceneObject Standing(this SceneObject figure, Vector3 position, float heading, float scale = 1)
    {
        figure.Transform.LocalPosition = position;
        figure.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        figure.Transform.LocalScale = new Vector3(scale);
        return figure;
    }

    /// <summary>Keeps a figure to one of its motions, over and over.</summary>
    public static SceneObject Repeating(this SceneObject figure, string motion, float speed = 1)
    {
        var animator = figure.Require<Animator>();
        var state = animator.Controller.States.Single(state => state.Name == motion);
        animator.Controller = new AnimatorController(state with { Next = motion, Speed = speed });
        return figure;
    }
}
