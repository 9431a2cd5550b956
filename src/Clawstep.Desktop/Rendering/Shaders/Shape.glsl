// Lines, sprites and particles.
PASS vec4 color;
PASS vec2 uv;
PASS float fogDepth;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

void main()
{
    color = vertexColor;
    uv = vec2(vertexUv.x, 1.0 - vertexUv.y);
    fogDepth = dot(vec4(position, 1.0), fogPlane);
    gl_Position = vec4(position, 1.0) * viewProjection;
}
#else
uniform sampler2D picture;

void main()
{
#ifdef TEXTURED
    pixel = fogged(color * texture(picture, uv), fogDepth);
#else
    pixel = fogged(color, fogDepth);
#endif
}
#endif
