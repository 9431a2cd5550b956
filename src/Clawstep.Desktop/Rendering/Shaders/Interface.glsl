// Boxes, letters and pictures in one program, so that mostly a change of picture costs a draw call. A software
// renderer runs every branch for every pixel, so there are three builds of it: for boxes alone, for boxes and
// letters, and for all three. UiBrush says what shape and style hold. The result is premultiplied.
PASS vec2 uv;
PASS vec4 clipRoom;
flat PASS vec4 color;
flat PASS vec4 shape;
flat PASS vec4 style;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inShape;
layout(location = 4) in vec4 inStyle;
layout(location = 5) in vec4 inClip;

void main()
{
    uv = inUv;
    color = inColor;
    shape = inShape;
    style = inStyle;
    clipRoom = vec4(inPosition.xy - inClip.xy, inClip.zw - inPosition.xy);
    gl_Position = vec4(inPosition, 1.0) * viewProjection;
}
#else
uniform sampler2D picture;
uniform sampler2D font;

float boxDistance(vec2 p)
{
    vec2 beyond = abs(p) - shape.xy + shape.z;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
}

void main()
{
    float grain = length(fwidth(uv)) * 0.7071;
    vec4 paint = vec4(color.rgb, 1.0);
    if (style.x == 1.0)
    {
        float outside = boxDistance(uv);
        if (shape.w > 0.0)
            outside = abs(outside + shape.w * 0.5) - shape.w * 0.5;
        float soft = max(style.y, grain * 1.4) * 0.5;
        if (style.z > 0.0)
        {
            float onFace = clamp(1.0 - boxDistance(uv - vec2(0.0, style.z)) / grain, 0.0, 1.0);
            paint.rgb *= mix(0.7, 1.0 + 0.06 * uv.y / shape.y, onFace);
        }
        paint *= smoothstep(-soft, soft, -outside);
    }
#if defined(LETTERS) || defined(PICTURES)
    else if (style.x == 2.0)
    {
        float inside = textureLod(font, uv, 0.0).r - shape.x;
        paint *= clamp(0.5 + inside / (grain * shape.y), 0.0, 1.0);
    }
#endif
#ifdef PICTURES
    else if (style.x == 3.0)
    {
        paint *= texture(picture, uv, -0.6);
        paint.rgb = mix(paint.rgb, vec3(dot(paint.rgb, vec3(0.33))), style.y);
    }
#endif
    vec2 room = min(clipRoom.xy, clipRoom.zw);
    pixel = paint * color.a * step(0.0, min(room.x, room.y));
}
#endif
