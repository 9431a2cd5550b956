// One triangle on the far plane that covers the picture.
PASS vec3 sight;

#ifdef VERTEX
uniform vec3 halfRight;
uniform vec3 halfUp;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    sight = eyeForward + halfRight * corner.x + halfUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform vec3 skyColor;
uniform float stars;

float star(vec3 direction)
{
    vec3 point = direction * 70.0;
    vec3 cell = floor(point);
    float chance = fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 43758.55);
    return step(0.95, chance) * smoothstep(0.22, 0.04, distance(point, cell + 0.5));
}

void main()
{
    vec3 direction = normalize(sight);
    float height = 1.0 - pow(1.0 - clamp(direction.y, 0.0, 1.0), 3.5);
    vec3 color = mix(fogColor, skyColor, height);
    float nearSun = max(dot(direction, toSun), 0.0);
    color += sqrt(sunLight) * (0.2 * pow(nearSun, 24.0) + smoothstep(0.9985, 0.999, nearSun)) * height;
    pixel = vec4(color + stars * height * star(direction), 1.0);
}
#endif
