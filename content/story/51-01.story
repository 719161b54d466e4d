# プロローグ: Dravel's moustache net is gone, and he suspects his colleagues first.

flag saw_stove saw_desk asked_pirra asked_tavrin

save 1 "春のオストレル"
call before_51_1
set stage = 1
bg black cut
music everyday
sound gulls
fullscreen
    後日譚　猫と五十分
        >
        四月十一日、晴れ。
        防波堤は、冬のあいだに十九メートル伸びた。
        難破船はなく、なくなった積み荷もない。
        調査係は、たいへん暇であった。
        >
        その日の、十一時までは。
bg quay_day iris
wait 1
music off
sound shock
shake 6 8
voice elder_oh
dravel.shock: な、な、ない！

save 2 "調査係の部屋"
bg office_gift wipe_up
music grave
show pirra left
show tavrin right
pirra.shock: どうしました！　また火事ですか！
dravel.sad: 落ち着いて聞いてください。
    私の*髭あて*が、盗まれました。
music off
tavrin: ……帰っていいか。
pirra.normal: あの、髭あてというのは。
dravel.stern: 寝るときに髭を包む、絹の網です。あれなしで
    ひと晩眠れば、私は朝、セイウチになる。
music investigation
dravel.normal: けさ、予備と二枚そろえてストーブの横に干しました。
    十時半に会議へ下り、十一時に戻ると、この有様。
dravel.stern: 所長代理の権限により、本件を最優先といたします。
tavrin.sad: 就任して初めて使う権限が、それかい。
hide
banner search
commands until saw_stove and saw_desk and has hairnet and asked_pirra and asked_tavrin
    - 見る
        look office_gift
            - stove ストーブ
                物干しのひもに、洗濯ばさみだけが残っている。
                    網は*真下へ*引っぱられて、抜けたらしい。
                dravel: （つまめば外れるものを。礼儀を知らぬ賊だ。
                    ……おや、ストーブの裏に何か落ちておる）
                set saw_stove
            - desk 机
                私の机には、財布と金縁の眼鏡と、りんごの焼き菓子。
                    金魚のヨソジともども、すべて無事である。
                dravel.shock: 焼き菓子に手をつけないとは。人の心がないのか。
                set saw_desk
            - tidetable 潮汐表
                この春からの新版だ。例の七分は、直してある。
                pirra: 検算の束が、毎月、都の監獄から届くんです。
                    手書きで。……一か所も、まちがっていません。
            - chart 壁の海図
                防波堤の先を、ピラ君が毎週、鉛筆で描き足している。
                    沈没船の印の横には、小さな花の絵。
            - phone 電話
                警察に届けようとしたら、ふたりがかりで止められた。
            - back
    - 捜索 if saw_stove and not has hairnet
        ストーブの裏へ腹ばいで進み、例によって抜けなくなり、
            例によってふたりに引いてもらった。
        sound item
        give hairnet
        *予備の髭あて*だ。賊は二枚とも落とし、一枚だけ持ち去った。
        pirra: 毛がついています。短くて、*灰色*のが十一本。
    - 話す
        side "誰を取り調べる？"
            - ピラ
                show pirra
                pirra.normal: 十時半からは、下の窓口にいました。
                    階段をのぼった*人*は、ひとりもいません。
                dravel: たしかですかな。
                pirra.smile: 窓口の台ごしに、頭を数えていましたから。
                set asked_pirra
                hide
            - タヴリン
                show tavrin
                tavrin.normal: そこの長椅子で寝てた。戸は、少し開けてたな。
                    ……そういや、ひどい夢を見た。
                tavrin.sad: 腹の上を、樽が転がっていくんだ。
                    行きと帰りで、二回。
                set asked_tavrin
                hide
            - back
    - 持ち物
    - think

save 3 "調査係の部屋"
set stage = 2
show pirra left
show tavrin right
music pursuit
dravel.stern: 階段をのぼった者はなく、部屋には男がひとり。
    タヴリン君。長いつきあいでしたな。
tavrin.shock: 待て待て。俺が網を何に使うんだ。小魚でも獲るのか。
pirra.stern: 所長代理。決めつけて書いた調書がどうなるか、
    いちばんご存じのはずです。
痛いところを突く。よろしい、手順を踏もう。
questioning 5 2
present "賊が残していったものは？"
    - hairnet
        call hit
    - else
        pirra.normal: それは、事件の前からお持ちでした。
        call miss
        again
tavrin.normal: 灰色の毛だろ。じいさんの抜け毛じゃないのか。
deduce "この毛は誰のもの？"
    - 私のもの
        dravel.shock: （ばかな。私の髭は、一本残らず純白である！）
        call miss
        again
    - タヴリンのもの
        pirra.normal: 黒です。白髪は七本ありますが、もっと長いです。
        tavrin.sad: 数えるな。
        call miss
        again
    - 外から来た何者か
        call hit
questioning end
music suspicion
dravel.normal: 白でも黒でも、すもも色でもない。賊は外から来た。
    タヴリン君、私は初めから信じておりましたぞ。
tavrin.stern: 調書に残しとけよ、いまの台詞。
pirra.normal: でも、わたしに見られずに五十三段をのぼって、
    お財布には目もくれず、網を一枚だけ……？
link loot
sound phone
wait 1
pirra: はい、調査係。……マルガさん？　え、鍋つかみ？
    ニコさんの手袋も？　……ほかにも？
pirra.stern: ドラヴェルさん。これ、*連続*事件です。
不謹慎ながら、ピラ君の目は半年ぶりに輝いていた。
    私はといえば、今夜の寝相のことで頭がいっぱいだった。
fade out

sub rally
    pirra.smile: 髭が乱れていますよ。整えてから、もう一度。
    if progress == 0
        pirra: ストーブの裏から、命がけで取ってきた物です。
    else
        pirra: この部屋に、灰色の毛の人はいません。

think moustache
    voice elder_hmm
    if stage <= 1
        if not saw_stove or not saw_desk
            dravel: （まず現場のストーブ。次に、私の机の被害状況です）
        elif not has hairnet
            dravel: （ストーブの裏に何かある。捜索せねば）
        else
            dravel: （心苦しいが、身内ふたりの話も聞かねばなりません）
    elif progress == 0
        dravel: （予備の一枚には、賊の置きみやげがついておった）
    else
        dravel: （私は白、タヴリン君は黒。では灰色は？）
