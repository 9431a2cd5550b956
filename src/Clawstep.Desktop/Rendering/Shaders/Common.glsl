// Goes before every shader. Matrices multiply from the right: vector * matrix.
uniform mat4 viewProjection;
uniform vec3 eyeForward;
uniform vec3 fogColor;
uniform vec4 fogPlane; // Gives 0 where fog starts and 1 where it hides everything.
uniform vec3 toSun;
uniform vec3 sunLight; // Light is summed in squared colours, which is near enough to linear.
uniform float time;

#ifdef FRAGMENT
out vec4 pixel;

// The colour is multiplied by its alpha, so added light fades to nothing and not to the fog's colour.
vec4 fogged(vec4 color, float depth)
{
    float amount = clamp(depth, 0.0, 1.0);
    return vec4(mix(color.rgb, fogColor * color.a, amount * amount * (3.0 - 2.0 * amount)), color.a);
}
#endif
